namespace Brimvault.Hub.Leagues;

/// <summary>Shows the highlight that is named after the player's tier.</summary>
internal sealed class GetLeagueList(IReadOnlyList<SceneObject> leagueList) : Component
{
    public void GetLeague()
    {
        var tier = GetCurrentLeague.Tier;
        leagueList.First(highlight => highlight.Name == tier.Name).Active = true;
    }

    protected override void Awake() => GetLeague();
}
