/*
 * Lets the player rate a question once with a thumb up or down. SetQuestionId readies the buttons
 * for a new question; a press lights its thumb and shuts both off until the next call. A dislike
 * also opens the feedback form for the stored question id.
 */
using Brimvault.Match.Questions.Feedback;

namespace Brimvault.Match.Questions;

/// <summary>The like and dislike buttons. The player has one say on each question.</summary>
internal sealed class PanelEvaluation(CanvasGroup buttonsCanvasGroup, StateSprite like, StateSprite dislike) : Component
{
    private long _questionId;

    public static SceneObject Build(out PanelEvaluation panel) =>
        Kit.Row(
                Kit.Text("Gostou da pergunta?", TextStyle.Body.In(Palette.Mist).Left.OneLine).Flexible(),
                Thumb("like", "Gostei", out var like),
                Thumb("dislike", "Não gostei", out var dislike))
            .With(new CanvasGroup(), out var group)
            .With(new PanelEvaluation(group, like, dislike), out panel);

    /// <summary>
    /// Has to be called for each new question, as this is what turns the buttons back on.
    /// </summary>
    public void SetQuestionId(long id)
    {
        Reset();
        _questionId = id;
    }

    protected override void Awake()
    {
        like.OnClickSwitchButton += OnClickLike;
        dislike.OnClickSwitchButton += OnClickDislike;
    }

    private static SceneObject Thumb(string icon, string name, out StateSprite state)
    {
        var button = Kit.IconButton(icon, name, out _).Sized(132, 112).Capture<Image>(out var image);
        // Choosing disables both buttons, and without this the thumb just lit would be dimmed as
        // well.
        button.Get<ButtonLook>().DimsWhenUnusable = false;
        // For "like" the lit sprite is "match/like-on"; the unlit one is whatever the icon button
        // already shows.
        return button.With(new StateSprite(Sprite.Load($"match/{icon}-on"), image.Sprite, image), out state);
    }

    private void Reset()
    {
        EnableEvaluationButtons(true);
        like.OnStateChanged(false);
        dislike.OnStateChanged(false);
    }

    private void OnClickLike() => Choose(like);

    /// <summary>
    /// The buttons are shut off before the form opens on top, so on return the choice stands.
    /// </summary>
    private void OnClickDislike()
    {
        Choose(dislike);
        ShowDislikeFeedback();
    }

    private void ShowDislikeFeedback() =>
        EvaluationAnswerController.Show(
            new EvaluationAnswerStruct(_questionId), EvaluationAnswerController.SCENE_NAME, LoadMode.OnTop);

    private void Choose(StateSprite thumb)
    {
        thumb.OnStateChanged(true);
        thumb.Object.PunchScale(new Vector2(0.2f), 0.4f);
        EnableEvaluationButtons(false);
    }

    /// <summary>
    /// Both flags change together, so a disabled row neither reacts to presses nor blocks the
    /// pointer.
    /// </summary>
    private void EnableEvaluationButtons(bool enable) =>
        buttonsCanvasGroup.Interactable = buttonsCanvasGroup.BlocksPointer = enable;
}
