namespace Brimvault.Desktop.StandIns.Ads;

internal enum PosterKind
{
    /// <summary>Can be closed at once.</summary>
    BannerContent,

    /// <summary>Can be closed when its countdown is over.</summary>
    Interstitial,

    /// <summary>Pays and closes when its countdown is over, and pays nothing if it is left before.</summary>
    Rewarded,
}

/// <summary>A full-screen house advertisement. The game is in the background for as long as it shows.</summary>
internal sealed class Poster(PosterKind kind, Button close, Label countdown, SceneObject progress, Action<bool> onClosed)
    : Component
{
    public const string CloseButton = "Fechar anúncio";

    private const int InterstitialSeconds = 2;
    private const int RewardedSeconds = 5;

    /// <param name="onClosed">Told whether a reward was earned.</param>
    public static void Show(Campaign campaign, PosterKind kind, Action<bool> onClosed)
    {
        var surface = PosterScene.Build(campaign, out var close, out var countdown, out var progress);
        Engine.Current.ShowSurface(surface.With(new Poster(kind, close, countdown, progress, onClosed)));
        Engine.Current.Cover();
    }

    protected override void Awake()
    {
        close.Clicked += () => Close(isEarned: false);
        if (kind == PosterKind.Interstitial)
            StartRoutine(AllowClosing());
        else if (kind == PosterKind.Rewarded)
            StartRoutine(Pay());
    }

    private Routine AllowClosing()
    {
        close.Interactable = false;
        yield return StartRoutine(CountDown("Feche em", InterstitialSeconds));
        close.Interactable = true;
    }

    private Routine Pay()
    {
        yield return StartRoutine(CountDown("Recompensa em", RewardedSeconds));
        Close(isEarned: true);
    }

    private Routine CountDown(string words, int seconds)
    {
        var elapsed = 0f;
        for (var left = seconds; left > 0; left--)
        {
            countdown.Text = $"{words} {left} s";
            for (; elapsed < seconds - left + 1; elapsed += DeltaTime)
            {
                progress.AnchorX(0, elapsed / seconds);
                yield return null;
            }
        }

        countdown.Text = "";
        progress.Active = false;
    }

    private void Close(bool isEarned)
    {
        if (IsDestroyed)
            return;

        Object.Destroy();
        Engine.Current.Uncover();
        onClosed(isEarned);
    }
}
