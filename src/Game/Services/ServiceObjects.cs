using Brimvault.Services.Ads;
using Brimvault.Services.Analytics;

namespace Brimvault.Services;

/// <summary>The objects through which the launch scene connects the game to its outside services.</summary>
internal static class ServiceObjects
{
    /// <summary>Written by the advertisement manager, and read by every safe area.</summary>
    public static Bool IsShowingBanner => field ??= new Bool();

    /// <summary>Serves nothing until <see cref="AdManager.InitializeAd"/> is called.</summary>
    public static SceneObject Advertisements(out AdManager manager, AdTables? tables = null) =>
        new SceneObject(nameof(AdManager))
            .With(new PersistMarker())
            .With(new InitializeAdManager())
            .With(new ControlBanner())
            .With(new AdUnits(AdTables.UnitSuffixes))
            .With(new AdManager(tables ?? AdTables.Shipped, IsShowingBanner, App.Service<AdSettings>().IsTest), out manager);

    public static SceneObject Attribution() =>
        new SceneObject(nameof(AttributionBridge)).With(new PersistMarker()).With(new AttributionBridge());

    /// <summary>The screen tracker and the push hook, which go on working after the scene has gone.</summary>
    public static SceneObject Tracking() =>
        new SceneObject("Tracking").With(new StartAnalytics()).With(new InitializePushNotification());
}
