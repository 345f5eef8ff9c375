namespace Brimvault.Platform.Services;

/// <summary>The advertisement service. Its callbacks, and the events of what it hands out, come on a thread of its own.</summary>
public interface IAdService
{
    /// <summary>On phones that leave it to the service: whether the game is paused behind a full-screen advertisement.</summary>
    bool PausesGameInBackground { get; set; }

    void Initialize(Action onReady);

    /// <summary>A banner across the bottom of the screen.</summary>
    IBannerView CreateBanner(string unit);

    /// <summary>Answers with the advertisement, or else with the reason why there is none.</summary>
    void LoadInterstitial(string unit, Action<IFullScreenAd?, string?> onAnswer);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string unit, Action<IFullScreenAd?, string?> onAnswer);
}

/// <summary>A banner, which opens full-screen content when it is clicked.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Clicked;

    event Action? ContentOpened;

    event Action? ContentClosed;

    float HeightInPixels { get; }

    void Load();

    void Destroy();
}

/// <summary>A loaded interstitial or rewarded advertisement. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Closed;

    event Action<string>? ShowFailed;

    bool CanShow { get; }

    /// <summary>What the service served, for the log.</summary>
    string Response { get; }

    /// <param name="onReward">Called before <see cref="Closed"/>, when a rewarded advertisement was watched to its end.</param>
    void Show(Action? onReward = null);

    void Destroy();
}
