using Brimvault.Look;
using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns.Ads;

/// <summary>
/// A still strip across the bottom of the window. Only its small button reacts, and that sits low and to the side, so a click
/// that misses an answer or a lifeline does not land on it.
/// </summary>
internal sealed class HouseBanner(AdStandIn service, string unit) : IBannerView
{
    public const float Height = 150;
    public const string OpenButton = "Saiba mais";

    // By the minute rather than in turn: every pop-up that closes asks for a new banner, and it should not flicker.
    private readonly Campaign _campaign = Campaign.InTurn(App.Clock.GetUtcNow().Minute);
    private SceneObject? _surface;
    private bool _isOpen;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public event Action? ContentOpened;

    public event Action? ContentClosed;

    public string Unit => unit;

    public float HeightInPixels => Height * Screen.Scale;

    public void Load()
    {
        if (service.Mode == StandInMode.Works)
            (_surface, service.Banner) = (Engine.Current.ShowSurface(Build()), this);

        service.Reply(() => Loaded?.Invoke(), error => LoadFailed?.Invoke(error));
    }

    public void Destroy()
    {
        _surface?.Destroy();
        if (service.Banner == this)
            service.Banner = null;
    }

    private SceneObject Build()
    {
        var strip = Kit.Group(
            Kit.Group().With(new Box(Palette.Abyss) { BlocksPointer = true }).Bleed(),
            Kit.Group().On(Palette.Petrol, 0).Top(0, 4).Bleed(),
            Kit.Row(
                    Kit.Picture(_campaign.Art).Sized(150, 120),
                    Kit.Column(
                        0,
                        Kit.Text(_campaign.Slogan, TextStyle.Heading.At(36).Left.OneLine),
                        Kit.Text(Campaign.Disclaimer, TextStyle.Small.Left.OneLine)).Flexible(),
                    Kit.TextButton(OpenButton, ButtonStyle.Quiet with { Lip = 6 }, out var open, 28).Width(216).Bottom(20, 72))
                .InsetX(Kit.Gap, Kit.Margin).InsetY(4, 0));
        open.Clicked += Open;
        return strip.Bottom(0, Height);
    }

    private void Open()
    {
        if (_isOpen)
            return;

        // The game hears nothing while it is covered, so it is told first and covered afterwards.
        _isOpen = true;
        service.Thread.Run(
            () =>
            {
                Clicked?.Invoke();
                ContentOpened?.Invoke();
            },
            () => Poster.Show(_campaign, PosterKind.BannerContent, _ => Close()));
    }

    private void Close()
    {
        _isOpen = false;
        service.Thread.Run(() => ContentClosed?.Invoke());
    }
}
