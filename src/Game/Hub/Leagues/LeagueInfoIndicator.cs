/*
 * Runs three requests in a row, for the account, the league's status and the player's group, and
 * turns the answers into a zone for the badge. Start hides the badge and sends the first request;
 * SetLeagueInfo is the one place that fades it in, so any path that ends before it leaves the
 * badge as it was. The account and the status are kept in fields because the later steps need
 * them.
 */
using Brimvault.Backend.Endpoints;
using LeagueApi = Brimvault.Backend.Endpoints.League;

namespace Brimvault.Hub.Leagues;

/// <summary>The badge: asks the backend where the player stands, and fades in with an arrow and the week's ring.</summary>
internal sealed class LeagueInfoIndicator(CanvasGroup canvasGroup, Animator arrowAnimator, LeagueTimerImage timerImage)
    : Component
{
    private const float FadeSeconds = 0.3f;

    private UserProxy? _myUser;
    private LeagueStatusProxy? _leagueStatus;

    public void RequestLeagueInfo() => UpdateMe(() => GetLeagueStatus(() =>
    {
        // Without an account or a group the chain ends here. A group that fails to load still
        // shows the ring, as Parking, which has no arrow.
        if (_myUser is { leagueId: not 0 })
            APIFactory.GetApi<LeagueApi>().GetLeague(_myUser.leagueId, CheckPlayer, _ => SetLeagueInfo(LeagueZone.Parking));
    }));

    protected override void Start()
    {
        (canvasGroup.Alpha, arrowAnimator.Object.Active) = (0, false);
        RequestLeagueInfo();
    }

    private void UpdateMe(Action onUpdated) =>
        APIFactory.GetApi<Users>().Me(
            user =>
            {
                _myUser = user;
                onUpdated();
            },
            _ => onUpdated());

    /// <summary>
    /// A failed status request ends the chain, because the ring has no end of the week to count to.
    /// </summary>
    private void GetLeagueStatus(Action onGet) =>
        APIFactory.GetApi<LeagueApi>().Status(
            status =>
            {
                _leagueStatus = status;
                onGet();
            },
            error: null);

    private bool IsMe(UserRankingLeaguePlayerProxy player) => player.idPlayer == _myUser?.id;

    private void CheckPlayer(UserRankingLeagueProxy? league)
    {
        // A player with no points yet gets no badge, even when the group has loaded.
        if (league is not null && league.players.Exists(player => IsMe(player) && player.points >= 1))
            CheckPlayerPosition(league);
    }

    // Unlike the table, it counts only the real players.
    private void CheckPlayerPosition(UserRankingLeagueProxy league)
    {
        // The index cannot be -1, as CheckPlayer has already found the player in this list. Third
        // of 18 gives ZoneOf(2, 18).
        var table = league.players.OrderByDescending(player => player.points).ToList();
        SetLeagueInfo(league.leagueCategory.ZoneOf(table.FindIndex(IsMe), table.Count));
    }

    private void SetLeagueInfo(LeagueZone zone)
    {
        // The badge may have gone with its screen while the requests were under way.
        if (IsDestroyed || _leagueStatus is null)
        {
            Log.Info("Não foi possível inicializar o indicador da liga.");
            return;
        }

        canvasGroup.Fade(1, FadeSeconds);
        SetArrowAnimation(zone);
        timerImage.SetTime(LeagueController.GetRemainingTime(_leagueStatus.finishLeagueData));
    }

    private void SetArrowAnimation(LeagueZone zone)
    {
        if (zone == LeagueZone.Parking)
            return;

        arrowAnimator.Object.Active = true;
        // Parking has returned above, so what is not a promotion here points down. The names must
        // match the triggers set up in LeagueBadge.Arrow.
        arrowAnimator.SetTrigger(zone == LeagueZone.Promotion ? "Up" : "Down");
    }
}
