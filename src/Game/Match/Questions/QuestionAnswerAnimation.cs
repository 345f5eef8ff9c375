namespace Brimvault.Match.Questions;

/// <summary>Slides an answer in from the left and out to the right, fading as it goes.</summary>
internal sealed class QuestionAnswerAnimation(UI_QuestionsAnswers uiAnswer) : TweenBehaviour
{
    private const float Distance = 700;
    private const float Duration = 0.5f;

    /// <summary>Puts the answer out of sight, even if it was still on its way out.</summary>
    public void Initialize()
    {
        KillTweens();
        uiAnswer.AlphaMultiplier = 0;
    }

    public void MoveIn()
    {
        SetPositionX(-Distance);
        Animation(1, Duration, 0, Ease.OutExpo);
    }

    // Quick off the mark: the last answer has only a tenth of a second before the next question takes its place.
    public void MoveOut() => Animation(0, Duration, Distance, Ease.OutQuint);

    /// <summary>Shakes it from side to side, like a head saying no.</summary>
    public void Shake()
    {
        KillTweens();
        AddTween(
            new Tween(Object, Duration, () => t => SetPositionX(26 * MathF.Sin(t * 5 * MathF.PI) * (1 - t))).Eased(Ease.Linear));
        uiAnswer.AlphaMultiplier = 1;
    }

    public void Animation(float alpha, float duration, float positionX, Easing ease)
    {
        KillTweens();
        var fade = Object.Animate(() => uiAnswer.AlphaMultiplier, now => uiAnswer.AlphaMultiplier = now, alpha, duration * 0.9f);
        AddTween(fade.Eased(ease));
        AddTween(Object.MoveX(positionX, duration).Eased(ease));
    }

    public void SetPositionX(float x) => Object.Position = Object.Position with { X = x };
}
