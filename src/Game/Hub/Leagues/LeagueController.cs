/*
 * Chains the requests that fill the league screen: OnStart refreshes the account, then the status
 * is asked for, then this week's and last week's groups, each step starting once the one before
 * has answered. ShowUserNewLeague and CheckPlayers turn the groups into last week's result and the
 * table, and SetPanel puts a panel in the table's place when there is nothing to rank. A failed
 * request does not stop the chain. Meanwhile CountDown takes seconds off _currentSeconds, which
 * RefreshRemainingTime sets from the clock together with its target, _countsTo.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;
using Brimvault.SignedIn;
using LeagueApi = Brimvault.Backend.Endpoints.League;

namespace Brimvault.Hub.Leagues;

/// <summary>The weekly league. It opens under the curtain, and uncovers itself whatever the backend answers.</summary>
internal sealed partial class LeagueController(LeagueView view, Button leagueButton, BackButtonTransition backButton)
    : SceneController<LeagueData>(new None_ScreenAnimation())
{
    public const string NAME_SCENE = "League";

    private readonly Wait _waitSecondRealtime = Wait.RealSeconds(1);
    private UserProxy _myUser = new();
    /// <summary>
    /// Null until the status request has answered or failed; CountDown shows nothing before that.
    /// </summary>
    private LeagueStatusProxy? _leagueStatus;
    private DateTimeOffset _countsTo;
    private float _currentSeconds;

    public static void Show(LeagueData data = default) => Show(data, NAME_SCENE, LoadMode.OnTop);

    public static void Hide(Action? OnClose = null)
    {
        // Joined to the callback given at Show, so that both run on closing; adding null leaves
        // that one as it was.
        data.OnClose += OnClose;
        Hide(NAME_SCENE);
    }

    /// <summary>The seconds until a moment; negative once it has passed.</summary>
    public static float GetRemainingTime(DateTimeOffset finishDate) => (float)(finishDate - App.Clock.GetUtcNow()).TotalSeconds;

    protected override void OnStart(LeagueData data)
    {
        leagueButton.Clicked += OnLeagueButtonClick;
        backButton.SetScenes(NAME_SCENE, MenuController.SCENE_NAME);
        StartRoutine(CountDown());
        UpdateMe(() =>
        {
            // After a failed refresh this is the account stored earlier, and with none stored the
            // empty one from the field.
            _myUser = UserStruct.Stored.User ?? _myUser;
            view.ShowTier(AllLeagueScriptable.GetLeagueScriptableByEnum(_myUser.leagueCategoryId));
            GetLeagueStatus(GetLeagues);
        });
    }

    protected override void OnOpen(LeagueData data) => data.OnOpen?.Invoke();

    protected override void OnClose(LeagueData data) => data.OnClose?.Invoke();

    // The ticks stand still in the background, and the week does not.
    protected override void OnPause(bool isPaused) => RefreshRemainingTime(_countsTo);

    private static void OnLeagueButtonClick()
    {
        SoundManagerStruct.PlayButton();
        LeagueListController.Show();
    }

    private static void UpdateMe(Action onUpdated) =>
        APIFactory.GetApi<Users>().Me(
            user =>
            {
                UserStruct.Replace(user);
                onUpdated();
            },
            _ => onUpdated());

    /// <summary>No group, and a group that could not be had, are both null.</summary>
    private static Task<UserRankingLeagueProxy?> GetLeague(long leagueId)
    {
        // Turns the two callbacks into one task, so that GetLeagues can await its groups one after
        // the other. A failure becomes a null result, not an exception.
        var reply = new TaskCompletionSource<UserRankingLeagueProxy?>();
        // An id of 0 means no group, and is answered at once without a request.
        if (leagueId == 0)
            reply.SetResult(null);
        else
            APIFactory.GetApi<LeagueApi>().GetLeague(leagueId, reply.SetResult, _ => reply.SetResult(null));
        return reply.Task;
    }

    private void GetLeagueStatus(Action onGet)
    {
        APIFactory.GetApi<LeagueApi>().Status(Keep, _ => Keep(null));

        void Keep(LeagueStatusProxy? status)
        {
            // The reply can come after the player has left, when the view must no longer be
            // touched.
            if (IsDestroyed)
                return;

            var nextMonday = new DateTimeOffset(App.Clock.GetUtcNow().UtcDateTime.Next(DayOfWeek.Monday), TimeSpan.Zero);
            _leagueStatus = status ?? new LeagueStatusProxy { finishLeagueData = nextMonday };
            if (_leagueStatus.leagueStatus)
                onGet();
            else
                SetUnavailableZone(true);
        }
    }

    private async void GetLeagues()
    {
        // Both groups are fetched before anything is shown, so one check for a closed screen
        // covers both waits.
        var current = await GetLeague(_myUser.leagueId);
        var previous = await GetLeague(_myUser.previousLeagueId);
        if (IsDestroyed)
            return;

        // Has to come before CheckPlayers: it sets CURRENTLEAGUE, which every row of the table
        // reads for its crown and bag.
        ShowUserNewLeague(previous);
        if (current is null)
            SetWarningZone(true);
        else
            CheckPlayers(current);
    }

    /// <summary>
    /// The status is known to be set here, since GetLeagues runs only after Keep has stored it.
    /// </summary>
    private void SetWarningZone(bool value) => SetPanel(view.WarningZone, value, _leagueStatus!.finishLeagueData);

    private void SetUnavailableZone(bool value) => SetPanel(view.UnavailableZone, value, _leagueStatus!.startLeagueData);

    private void SetPanel(SceneObject panel, bool replacesTable, DateTimeOffset countsTo)
    {
        RefreshRemainingTime(countsTo);
        (view.TableZone.Active, panel.Active) = (!replacesTable, replacesTable);
        // Lifts the curtain for the panels; when the table is shown, CheckPlayers does it.
        TransitionController.Close();
    }

    private void RefreshRemainingTime(DateTimeOffset finishDate) =>
        (_countsTo, _currentSeconds) = (finishDate, GetRemainingTime(finishDate));

    private Routine CountDown()
    {
        while (true)
        {
            yield return _waitSecondRealtime;
            if (_leagueStatus is null)
                continue;

            // Counts down from the last reading of the clock instead of reading it again. The
            // floor keeps a passed deadline at zero: 0.4 seconds left becomes 0, not -0.6.
            _currentSeconds = Math.Max(0, _currentSeconds - 1);
            view.ShowCountdown(_leagueStatus.leagueStatus, _currentSeconds);
        }
    }
}
