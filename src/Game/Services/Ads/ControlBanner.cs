namespace Brimvault.Services.Ads;

/// <summary>Checks at every scene load that a subscriber is not left with a banner.</summary>
internal sealed class ControlBanner : Component
{
    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode) => AdBanner.ControlBannerSubscription();
}
