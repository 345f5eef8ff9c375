namespace Brimvault.Hub.Leagues;

/// <summary>The pieces that stand for the league on other screens.</summary>
internal static class LeagueBadge
{
    private const float BobSeconds = 1.1f;

    /// <summary>The icon of the player's tier.</summary>
    public static SceneObject TierIcon() => Kit.Picture(null, out var icon).With(new GetCurrentLeague(icon));

    /// <summary>The week's ring around the zone's arrow, for a button's corner. Unseen until the player scores.</summary>
    public static SceneObject Build() =>
        Kit.Disc(
                Palette.Deep,
                88,
                LeagueTimerImage.Build(80, 8, out var timer),
                Kit.Picture("items/crown").Sized(40),
                Arrow(out var arrow))
            .With(new CanvasGroup { BlocksPointer = false }, out var group)
            .With(new LeagueInfoIndicator(group, arrow, timer));

    // On a disc of its own, which hides the crown of a player who is neither going up nor down.
    private static SceneObject Arrow(out Animator animator)
    {
        var arrow = Kit.Picture(Sprite.Load("leagues/arrow"), out var image).Sized(52);
        animator = new Animator(Bob("Up", Palette.Mint, 0), Bob("Down", Palette.Coral, 180)).On("Up", "Up").On("Down", "Down");
        return Kit.Disc(Palette.Deep, 60, arrow).With(animator);

        Clip Bob(string name, SKColor color, float angle) => new Clip(name, BobSeconds) { Loops = true }.Track(
            y => (arrow.Position, arrow.Rotation, image.Color) = (new Vector2(0, y), angle, color),
            new(0, -3), new(BobSeconds / 2, 3), new(BobSeconds, -3));
    }
}
