namespace Brimvault.Backend.Endpoints;

/// <summary>The weekly league's calendar and standings.</summary>
internal sealed class League : BaseApi
{
    public void Status(Action<LeagueStatusProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("ranking/league/status"), response, error);

    public void GetLeague(long idLeague, Action<UserRankingLeagueProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request($"ranking/league/{idLeague}"), response, error);

    /// <summary>Lists every league: the backend takes no filter, so <paramref name="idLeagues"/> is not sent.</summary>
    public void GetLeagues(
        Action<GetManyDefaultResponseUserLeagueProxy>? response, Action<ErrorProxy>? error, IReadOnlyList<int> idLeagues) =>
        Get(Request("ranking/league"), response, error);
}
