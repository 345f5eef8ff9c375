namespace Brimvault.Services.Ads;

/// <summary>Fits a panel whose parent fills the canvas into the safe area, and above the banner while one shows.</summary>
internal sealed class SafeZoneFitter(Bool isShowingBanner) : Component
{
    /// <summary>In canvas units rather than the pixels that were published, so that it still holds after a resize.</summary>
    private static float _adBannerHeight;

    private (SKRect Area, int Width, int Height, float Banner)? _applied;

    /// <summary>For a panel that may lie under the banner.</summary>
    public bool isIgnoreBanner { get; init; }

    public bool ConformX { get; init; } = true;

    public bool ConformY { get; init; } = true;

    public bool Logging { get; init; }

    protected override void Awake() => Refit();

    protected override void OnEnable() => DataEvent.Register<AdBannerStruct>(OnAdBannerTrigger);

    // A scene's banner is requested between waking and starting, and its other components measure themselves as they start.
    protected override void Start() => Refit();

    protected override void LateUpdate() => Refit();

    protected override void OnDisable() => DataEvent.Unregister<AdBannerStruct>(OnAdBannerTrigger);

    private void OnAdBannerTrigger(AdBannerStruct banner) => _adBannerHeight = banner.BannerHeight / Screen.Scale;

    private void Refit()
    {
        var banner = isShowingBanner.Value && !isIgnoreBanner ? _adBannerHeight * Screen.Scale : 0;
        var now = (Screen.SafeArea, Screen.Width, Screen.Height, banner);
        if (now == _applied)
            return;

        _applied = now;
        var (area, width, height, _) = now;
        var (left, right) = ConformX ? (area.Left, area.Right) : (0, width);
        var (bottom, top) = ConformY ? (height - area.Bottom, height - area.Top) : (0, height);
        Object.AnchorX(left / width, right / width).AnchorY((bottom + banner) / height, top / height);
        if (Logging)
            Log.Info($"Safe area of '{Object.Name}': {area} less a banner of {banner}, on a screen of {width}x{height}");
    }
}
