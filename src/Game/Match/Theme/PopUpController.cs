namespace Brimvault.Match.Theme;

/// <summary>A toast: fades in with a message, stays a moment, and fades away.</summary>
internal sealed class PopUpController(CanvasGroup canvas, Label textMessage, SceneObject parent) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float ShownSeconds = 3;

    public void Initialize(string text)
    {
        textMessage.Text = text;
        canvas.Fade(1, FadeSeconds);
        canvas.Fade(0, FadeSeconds).Delayed(ShownSeconds).Then(parent.Destroy);
    }
}
