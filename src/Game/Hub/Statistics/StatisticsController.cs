using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;

namespace Brimvault.Hub.Statistics;

/// <summary>Shows the player's figures. Whoever opens it requests them, and it stays under the curtain until they come.</summary>
internal sealed class StatisticsController(UI_Statistics ui, BackButtonTransition backButton) : BaseController
{
    private readonly UI_Statistics _ui = ui;
    private readonly BackButtonTransition _backButton = backButton;

    public const string SCENE_NAME = "Statistics";

    // After an error the cache counts as loaded, and holds nothing.
    private static bool _isDataLoaded;
    private static UserStatisticsProxy? _statisticsData;

    public static void ResetData() => (_statisticsData, _isDataLoaded) = (null, false);

    public static void SetData(UserStatisticsProxy? statisticsData) => (_statisticsData, _isDataLoaded) = (statisticsData, true);

    /// <summary>Empties the cache and asks for fresh figures. Showing a failure is up to the caller.</summary>
    public static void RequestData(Action<ErrorProxy> onError)
    {
        ResetData();
        APIFactory.GetApi<Users>().GetStatistics(SetData, error =>
        {
            SetData(null);
            onError(error);
        });
    }

    protected override void Start()
    {
        StartRoutine(WaitStatisticsData());
        _backButton.SetScenes(SCENE_NAME, MenuController.SCENE_NAME);
    }

    private Routine WaitStatisticsData()
    {
        yield return Wait.Until(() => _isDataLoaded);
        TransitionController.Close();
        if (_statisticsData is { } data)
            _ui.SetData(data);
    }
}
