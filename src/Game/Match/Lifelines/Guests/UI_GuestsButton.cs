/*
 * Runs one guest: an idle sway from the start, scrambled digits during the wait, and then the pick
 * in a new balloon.
 */
namespace Brimvault.Match.Lifelines.Guests;

/// <summary>One guest, with the balloon in which their pick appears.</summary>
internal sealed class UI_GuestsButton(
    Button button, Label text, Image imageClicked, Sprite spriteCliked, SceneObject figure) : Component
{
    private const float ScrambleSeconds = 10;
    private const float HopApart = 0.12f;

    private Tween? _tweenerCore;

    public int GetIndex { get; private set; }

    public void Initialize(int position, Action callback)
    {
        GetIndex = position;
        button.Clicked += callback;
        // Each guest sways a little slower than the last, at 1.3, 1.55 and 1.8 seconds, so they
        // drift out of step.
        figure.Turned(-1.5f).Rotate(1.5f, 1.3f + 0.25f * position).Eased(Ease.InOutSine)
            .Looping(LoopMode.BackAndForth, passes: 5);
    }

    public void ScrumbleGuest() => _tweenerCore = text.ScrambleDigits("0", ScrambleSeconds);

    public void UpdateGuest(string pick)
    {
        // Stopped first, or the ten-second scramble could write over the pick.
        _tweenerCore?.Kill();
        (imageClicked.Sprite, text.Text) = (spriteCliked, pick);

        // The balloons pop one after another, at 0, 0.12 and 0.24 seconds.
        var delay = GetIndex * HopApart;
        imageClicked.Object.Scaled(0).ScaleTo(1.12f, 0.35f).Eased(Ease.OutBack).Delayed(delay);
        figure.PunchScale(new Vector2(-0.05f, 0.1f), 0.6f).Delayed(delay);
    }
}
