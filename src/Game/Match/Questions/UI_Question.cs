/*
 * Drives the visible part of a question, from its entrance to its exit. Initialize fills the card,
 * the prizes and the answers and starts the entrance; taps then pass through OnSelectAnswer to the
 * callback of the current question. Each change of look goes through SetLooks, which also locks
 * the lifelines, so ResetAnswers has to unlock them afterwards. The entrance blocks the pointer on
 * the lifelines separately, through BlocksPointer, so the two locks don't undo each other.
 */
namespace Brimvault.Match.Questions;

/// <summary>The question, its prizes and its four answers, with the way they come and go.</summary>
internal sealed class UI_Question(
    UI_QuestionDescription questionDescriptionUI,
    UI_QuestionPrize prizeUI,
    UI_QuestionsAnswers[] answers,
    CanvasGroup helpCanvasGroup,
    TweenPunch dialogAnimation,
    SceneObject confetti) : Component
{
    private const float CurtainDelay = 0.7f;
    private const float AnswersDelay = 0.1f;
    private const float DialogDelay = 0.5f;

    private Action<UI_QuestionsAnswers>? _answerClickAction;

    public IReadOnlyList<UI_QuestionsAnswers> Answers => answers;

    public void Initialize(GameSessionProxy session, Action<UI_QuestionsAnswers> onSelectAnswer)
    {
        _answerClickAction = onSelectAnswer;
        questionDescriptionUI.Initialize(session);
        prizeUI.Initialize(session.prize);
        // Lifts the lock on answers struck out in the last question. Until then they ignore any
        // new state.
        InstantiateAnswers(session.question);
        ResetAnswers();
        confetti.Active = false;
        StartRoutine(StartAnimation(session.IsFirstQuestion));
    }

    public void SelectAnswer(int position) =>
        SetLooks(answer => answer.PositionId == position ? AnswerState.Selected : AnswerState.Unselected);

    public void ResetAnswers()
    {
        SetLooks(_ => AnswerState.Clickable);
        SetInitialScreenInteractable(true);
    }

    /// <summary>Time is up: nothing can be pressed any more.</summary>
    public void CloseAnswers() => SetLooks(_ => AnswerState.Unselected);

    public void VerifyAnswer(int correctPosition, bool isRightAnswer, bool isForTheMillion = false)
    {
        questionDescriptionUI.SetResult(isRightAnswer, isForTheMillion);
        // The old state is read before the new one is set, so the player's choice is still known
        // here. If 2 was chosen and 3 is right, 3 becomes Correct, 2 Wrong, and 1 and 4
        // Unselected. If the choice was right, the first test wins and no answer is Wrong.
        SetLooks(answer =>
            answer.PositionId == correctPosition ? AnswerState.Correct
            : answer.State == AnswerState.Selected ? AnswerState.Wrong
            : AnswerState.Unselected);

        answers.FirstOrDefault(answer => answer.State == AnswerState.Correct)?.Object.PunchScale(new Vector2(0.05f, 0.1f), 0.6f);
        answers.FirstOrDefault(answer => answer.State == AnswerState.Wrong)?.AnimationController.Shake();
        confetti.Active = isRightAnswer;
    }

    public void DisableAnswers(int[] positions)
    {
        foreach (var answer in answers.Where(answer => positions.Contains(answer.PositionId)))
            answer.StrikeOut();
    }

    public void ShowEndAnimation(Action? onEnd) => StartRoutine(EndAnimation(onEnd));

    public void SetInitialScreenInteractable(bool interactable) => helpCanvasGroup.Interactable = interactable;

    private void InstantiateAnswers(Question question)
    {
        // Positions count from 1 and the array from 0, so position 1 goes to slot 0.
        for (var position = 1; position <= answers.Length; position++)
            answers[position - 1].Initialize(position, question.GetAnswerByIndex(position), OnSelectAnswer);
    }

    private void OnSelectAnswer(UI_QuestionsAnswers answer) => _answerClickAction?.Invoke(answer);

    private void SetLooks(Func<UI_QuestionsAnswers, AnswerState> lookOf)
    {
        foreach (var answer in answers)
            answer.SetState(lookOf(answer));

        SetInitialScreenInteractable(false);
    }

    private Routine StartAnimation(bool isFirstQuestion)
    {
        // A click meant for the screen before must not open a lifeline.
        helpCanvasGroup.BlocksPointer = false;
        // With four answers, the first question shows them at 0.7, 0.8, 0.9 and 1.0 seconds, frees
        // the lifelines at 1.1 and plays the card at 1.6. Later questions do the same 0.7 seconds
        // sooner.
        if (isFirstQuestion)
            yield return Wait.Seconds(CurtainDelay);

        foreach (var answer in answers)
        {
            answer.Show();
            yield return Wait.Seconds(AnswersDelay);
        }

        helpCanvasGroup.BlocksPointer = true;
        yield return Wait.Seconds(DialogDelay);
        dialogAnimation.Play();
    }

    private Routine EndAnimation(Action? onEnd)
    {
        foreach (var answer in answers)
        {
            answer.AnimationController.MoveOut();
            yield return Wait.Seconds(AnswersDelay);
        }

        // With four answers this comes after about 0.4 seconds, while the last one is still
        // sliding out. Initializing the answers for the next question cuts that motion short.
        onEnd?.Invoke();
    }
}
