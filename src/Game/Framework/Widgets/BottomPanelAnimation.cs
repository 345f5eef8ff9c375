namespace Brimvault.Framework.Widgets;

/// <summary>Slides a panel up from just below its resting place, and down again, fading as it goes.</summary>
internal sealed class BottomPanelAnimation(
    SceneObject rectTransform, CanvasGroup canvasGroup, Easing? ease = null, float duration = 0.2f) : TweenBehaviour
{
    public void Show()
    {
        Object.Active = true;

        // A hidden panel has not been measured.
        rectTransform.LayOutNow();
        SetPositionY(-rectTransform.Size.Y);
        canvasGroup.Alpha = 0;
        MoveAnimation(0, 1);
    }

    public void Hide() => MoveAnimation(-rectTransform.Size.Y, 0, () => Object.Active = false);

    public void MoveAnimation(float targetPosition, float targetAlpha, Action? onComplete = null)
    {
        var easing = ease ?? Ease.OutQuad;
        KillTweens();
        AddTween(canvasGroup.Fade(targetAlpha, duration / 2).Eased(easing));
        AddTween(rectTransform.MoveY(targetPosition, duration).Eased(easing).Then(onComplete));
    }

    public void SetPositionY(float y) => rectTransform.Position = rectTransform.Position with { Y = y };
}
