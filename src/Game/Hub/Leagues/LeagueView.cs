namespace Brimvault.Hub.Leagues;

/// <summary>What the league screen shows: the tier, the countdown, and one of three panels.</summary>
internal sealed class LeagueView : Component
{
    private const float LeastContentHeight = 1000;

    public required Image LeagueImage { get; init; }

    public required Label LeagueName { get; init; }

    public required Label RankingText { get; init; }

    public required LeagueTimerImage TimerImage { get; init; }

    public required SceneObject TableZone { get; init; }

    public required SceneObject WarningZone { get; init; }

    public required SceneObject UnavailableZone { get; init; }

    public required SceneObject Content { get; init; }

    /// <summary>The parent of each <see cref="LeagueZone"/>'s rows. Its own parent adds the heading.</summary>
    public required SceneObject[] ZoneContents { get; init; }

    public void ShowTier(LeagueScriptable tier) =>
        (LeagueImage.Sprite, LeagueName.Text) = (tier.Icon, tier.Name.ToUpperInvariant());

    public void ShowCountdown(bool isRunning, float seconds)
    {
        RankingText.Text = $"LIGA {(isRunning ? "TERMINA" : "COMEÇA")} EM {seconds.GetTimeBySeconds(4)}";
        TimerImage.SetTime(seconds);
    }

    /// <summary>A zone, and with it its heading, shows from its first row on.</summary>
    public void AddRow(LeaguePlayerPrefab_Parameters row)
    {
        var zone = GetContentByZone(row.LeagueZone);
        zone.Parent!.Active = true;
        zone.Instantiate(LeaguePlayerPrefab.Build).Get<LeaguePlayerPrefab>().Initialize(row);
    }

    /// <summary>Settles the height of the table, never so low that rows would be out of the scroll's reach.</summary>
    public void MoveUp() =>
        Content.Height(Math.Max(LeastContentHeight, Content.Get<ColumnLayout>().MeasureHeight(Content.Size.X) ?? 0));

    public SceneObject GetContentByZone(LeagueZone zone) => ZoneContents[(int)zone];
}
