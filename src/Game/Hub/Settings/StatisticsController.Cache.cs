using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;

namespace Brimvault.Hub.Settings;

// The figures are fetched by whoever opens the screen, while the curtain closes; the screen waits for them here.
internal sealed partial class StatisticsController
{
    public const string SCENE_NAME = "Statistics";

    /// <summary>Whether the request has answered, with data or with an error.</summary>
    public static bool IsDataLoaded { get; private set; }

    /// <summary>Null after an error.</summary>
    public static UserStatisticsProxy? StatisticsData { get; private set; }

    public static void ResetData() => (StatisticsData, IsDataLoaded) = (null, false);

    public static void SetData(UserStatisticsProxy? statisticsData) => (StatisticsData, IsDataLoaded) = (statisticsData, true);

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
}
