using Brimvault.Backend.Endpoints;
using Brimvault.Services.Analytics;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Leagues;

// How last week ended. It is shown on every visit until the backend has been told that it was seen.
internal sealed partial class LeagueController
{
    private League LASTLEAGUE { get; set; } = League.Iniciante;

    private League CURRENTLEAGUE { get; set; } = League.Bronze;

    public void OnFinishTimer() => LeagueAnimationController.Show(new LeagueAnimationData(LASTLEAGUE, CURRENTLEAGUE));

    /// <summary>The list's last prize is also that of every later place, and of a player who has no row.</summary>
    private string? PrizeIn(UserRankingLeagueProxy league)
    {
        var prizes = league.leagueCategory.prizes.Split(',', StringSplitOptions.TrimEntries);
        var position = league.players.Find(IsMe)?.position ?? prizes.Length;
        return position < 1 ? null : prizes[Math.Min(position, prizes.Length) - 1];
    }

    private void ShowUserNewLeague(UserRankingLeagueProxy? lastLeague)
    {
        CURRENTLEAGUE = _myUser.leagueCategoryId == 0 ? League.Iniciante : _myUser.leagueCategoryId;
        LASTLEAGUE = lastLeague?.leagueCategory.id ?? CURRENTLEAGUE;
        if (lastLeague is null || _myUser.agreeLeague)
            return;

        APIFactory.GetApi<Users>().AgreeLeague(_ => MarkResultSeen(), error: null);
        LeagueAnimationController.Show(new LeagueAnimationData(LASTLEAGUE, CURRENTLEAGUE, PrizeIn(lastLeague)));
        SendEventLeagueChange();
    }

    // By the time of the reply the stored account may be a newer copy, or somebody else's.
    private void MarkResultSeen()
    {
        if (UserStruct.Stored.User is { } stored && stored.id == _myUser.id)
            stored.agreeLeague = true;
    }

    private void SendEventLeagueChange()
    {
        if (LASTLEAGUE == CURRENTLEAGUE)
        {
            Log.Info("Jogador permaneceu na mesma liga.");
            return;
        }

        var rose = LASTLEAGUE < CURRENTLEAGUE;
        AttributionBridge.Send(rose ? "level_up" : "level_down");
        Log.Info(rose ? "Jogador subiu de liga!" : "Jogador desceu de liga!");
    }
}
