using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns.Ads;

/// <summary>An advertisement service whose only customer is the game itself: it promotes the shop and the league.</summary>
internal sealed class AdStandIn(ServiceThread thread) : StandIn(thread), IAdService
{
    private const string NoFill = "No advertisement is available.";

    private int _served;

    public bool PausesGameInBackground { get; set; }

    /// <summary>The unit of every full-screen advertisement that was shown, oldest first.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The banner that is on screen, if one is.</summary>
    public HouseBanner? Banner { get; set; }

    public void Initialize(Action onReady) => AnswerOffLoop(onReady);

    public IBannerView CreateBanner(string unit) => new HouseBanner(this, unit);

    public void LoadInterstitial(string unit, Action<IFullScreenAd?, string?> onAnswer) =>
        Load(unit, isRewarded: false, onAnswer);

    public void LoadRewarded(string unit, Action<IFullScreenAd?, string?> onAnswer) =>
        Load(unit, isRewarded: true, onAnswer);

    /// <summary>Answers one of the calls on a banner or an advertisement that it handed out.</summary>
    public void Reply(Action? success, Action<string> failure) => AnswerOffLoop(() => success?.Invoke(), () => failure(NoFill));

    private void Load(string unit, bool isRewarded, Action<IFullScreenAd?, string?> onAnswer)
    {
        var ad = new HouseAd(this, unit, Campaign.InTurn(_served++), isRewarded);
        Reply(() => onAnswer(ad, null), error => onAnswer(null, error));
    }
}
