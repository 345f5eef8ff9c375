/*
 * Shows whether a lifeline can be used and passes its press on. Initialize sets the badge, the
 * lock and the callback, and the handler added in Awake reads them when the press comes.
 */
using Brimvault.Match.EndScreens;

namespace Brimvault.Match.Lifelines;

/// <summary>One lifeline's button, with a badge for the uses that were bought.</summary>
internal sealed class UI_HelpButton(
    HelpTypes kind, Button button, CanvasGroup group, SceneObject badge, Label textAddionall) : Component
{
    private const float LockedAlpha = 0.7f;

    private Action<HelpTypes>? _onTap;
    private bool _isLocked;

    public HelpTypes Kind => kind;

    public static SceneObject Build(HelpTypes kind, string icon, string text, ButtonStyle style) =>
        Kit.TileButton(icon, text, out var button, style with { Radius = 32 }, textSize: 28)
            .Add(Kit.Pill("", TextStyle.Heading.At(28).In(Palette.Ink), Palette.Gold, out var bought)
                .Top(-22).Right(-8).As(out var badge).Hidden())
            .With(new CanvasGroup(), out var group)
            .With(new UI_HelpButton(kind, button, group, badge, bought));

    /// <summary>
    /// With free 0 and bought 2 the badge reads "+2" and the button works; with both at 0 it is
    /// disabled. On the million question all but Stop are locked: dimmed to 0.7, yet not disabled
    /// by the lock, so that a press can still explain the refusal.
    /// </summary>
    public void Initialize(long free, long bought, Action<HelpTypes> onTap, long win)
    {
        (_onTap, _isLocked) = (onTap, win == PrizesData.Million && kind != HelpTypes.Stop);
        (badge.Active, textAddionall.Text) = (bought > 0, $"+{bought}");
        (group.Interactable, group.Alpha) = (free != 0 || bought > 0, _isLocked ? LockedAlpha : 1);
    }

    protected override void Awake() => button.Clicked += () =>
    {
        if (_isLocked)
            GenericModalController.ShowError("Não é possivel usar ajudas na questão de 1 milhão");
        else
            _onTap?.Invoke(kind);
    };
}
