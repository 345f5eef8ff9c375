/*
 * Makes and fills one row of the ranking. Build lays out an empty row and hands its parts to the
 * component; Initialize then writes the texts, pictures and colours from a single set of
 * parameters, which stays readable in Parameters.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>What one row of the table shows.</summary>
internal readonly record struct LeaguePlayerPrefab_Parameters(
    bool IsMyPlayer, int Position, string Name, League League, LeagueZone LeagueZone, int Crowns);

/// <summary>One row of the table: place, name, the bag of the tier that the place leads to, and crowns.</summary>
internal sealed class LeaguePlayerPrefab(Box cell, Label position, Label name, Image bag, Image crown, Label crowns) : Component
{
    private static readonly SKColor[] PodiumColors = [Palette.Gold, Palette.Silver, Palette.Amber];

    public LeaguePlayerPrefab_Parameters Parameters { get; private set; }

    public static SceneObject Build() =>
        Kit.Group(
                Kit.Text("", TextStyle.Heading.At(44).In(Palette.Mist).OneLine, out var position).Left(16, 108),
                Kit.Text("", TextStyle.Body.At(40).Left.OneLine, out var name).InsetX(146, 324),
                Kit.Picture(null, out var bag).Sized(80).Right(228),
                Kit.Picture(null, out var crown).Sized(60).Right(148),
                Kit.Text("", TextStyle.Heading.At(40).Right.OneLine, out var crowns).Right(32, 108))
            .With(new Box(Palette.Petrol, 28), out var cell).Height(112)
            .With(new LeaguePlayerPrefab(cell, position, name, bag, crown, crowns));

    /// <summary>
    /// Expects a position of 1 or more, since the podium colours are looked up with it.
    /// </summary>
    public void Initialize(LeaguePlayerPrefab_Parameters parameters)
    {
        Parameters = parameters;
        (position.Text, name.Text, crowns.Text) = ($"{parameters.Position}º", parameters.Name, $"{parameters.Crowns}");
        // Place 2 takes entry 1, silver; place 4 and below keep the colour from Build.
        if (parameters.Position <= PodiumColors.Length)
            position.Color = PodiumColors[parameters.Position - 1];

        // The bag is that of the tier the player would move to, while the crown stays that of the
        // present one. The step is added unchecked, so the zone must not promote out of the last
        // tier or relegate out of the first.
        var step = parameters.LeagueZone switch { LeagueZone.Promotion => 1, LeagueZone.Relegation => -1, _ => 0 };
        bag.Sprite = AllLeagueScriptable.GetLeagueScriptableByEnum(parameters.League + step).CloseBag;
        crown.Sprite = AllLeagueScriptable.GetLeagueScriptableByEnum(parameters.League).Crown;
        // Comes last so that the player's own row overrides the podium colour: dark text has to
        // stand on the cream cell.
        if (parameters.IsMyPlayer)
            (cell.Color, position.Color, name.Color, crowns.Color) = (Palette.Cream, Palette.Ink, Palette.Ink, Palette.Ink);
    }
}
