/*
 * Carries an answer to the backend and its verdict into the match record, and later replaces the
 * session there with the next question. CheckAnswer keeps the answer and callback in fields, which
 * the reply routine reads after its pauses. The static OnNextQuestion leads to GetNextQuestion,
 * which takes the session id from the last answer checked. Both requests go through BehindModal,
 * whose close function the reply handlers use.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Match.EndScreens;
using Brimvault.Platform.Http;
using Brimvault.Platform.Services;
using Brimvault.Services.Analytics;

namespace Brimvault.Match.Questions;

/// <summary>Has the backend check an answer, and fetches the next question, each behind the loading modal.</summary>
internal sealed class AnswerCheckController : Component
{
    private const float SuspenseSeconds = 1;

    /// <summary>The verdict on the million is held back for as long as its drum roll lasts.</summary>
    private const float MillionSuspenseSeconds = 2.4f;

    /// <summary>
    /// Kept after the verdict, because GetNextQuestion needs its SessionId. An answer must
    /// therefore have been checked here before the next question is asked for.
    /// </summary>
    private AreYouSureStruct _data;
    private CloseModal? _hideModal;
    private Action? _resultCallback;

    /// <summary>Asks for the next question. The continuation runs once it is in the match record.</summary>
    public static Action<Action?>? OnNextQuestion { get; set; }

    private static Sessions Sessions => APIFactory.GetApi<Sessions>();

    public void CheckAnswer(AreYouSureStruct data, Action resultCallback)
    {
        (_data, _resultCallback) = (data, resultCallback);
        BehindModal(
            ["Confirmando resposta...", "Verificando resposta..."],
            () => Sessions.SessionQuestionAnswer(
                data.SessionId,
                new() { answerIndex = data.Index },
                Reply.Required<GameSessionProxy>(OnResultSuccess, OnResultError),
                OnResultError));
    }

    protected override void Awake() => OnNextQuestion += GetNextQuestion;

    /// <summary>
    /// The event is static and outlives this component, so the handler has to be taken off again.
    /// </summary>
    protected override void OnDestroy() => OnNextQuestion -= GetNextQuestion;

    private void OnResultSuccess(GameSessionProxy reply) => StartRoutine(ResultRoutine(reply));

    /// <summary>
    /// An ordinary verdict takes 1 second of real time before the modal closes. The million takes
    /// 2.4 + 1 = 3.4 seconds, with the result cue sounding between the two waits.
    /// </summary>
    private Routine ResultRoutine(GameSessionProxy reply)
    {
        Log.Info("Resposta da API:");
        Log.Info(Json.WriteIndented(reply));
        if (_data.Prize.win == PrizesData.Million)
        {
            Cues.Themed("MillionSuspense");
            yield return Wait.RealSeconds(MillionSuspenseSeconds);
        }

        Cues.Themed(reply.isSelectedCorrectAnswer ? "Answer_Correct" : "Answer_Wrong");
        yield return Wait.RealSeconds(SuspenseSeconds);

        // The reply that brought the question stays: its prizes and recoveries are what the next screens need.
        var match = DataController.Get<GameTypeStruct>() with { PreviewIdQuestion = _data.QuestionId };
        // A right answer raises the count; a wrong one leaves it and records the chosen index and
        // the new statistics instead.
        match.Session.isSelectedCorrectAnswer = reply.isSelectedCorrectAnswer;
        if (reply.isSelectedCorrectAnswer)
            match.QtAnswers++;
        else
            (match.IndexAnswerPreviewQuestion, match.Session.stats) = (_data.Index, reply.stats);

        // Stored before the modal closes, so the result callback finds the verdict and the count
        // already in the record.
        DataController.Add(match);
        _hideModal?.Invoke(_resultCallback);
        CallAnalyticsEvent(reply);
    }

    private void CallAnalyticsEvent(GameSessionProxy reply)
    {
        var isCorrect = $"{reply.isSelectedCorrectAnswer}";
        AttributionBridge.Send(
            "answer_question",
            new() { ["questionId"] = $"{_data.QuestionId}", ["isCorrect"] = isCorrect, ["answerIndex"] = $"{_data.Index}" });
        App.Service<IAnalytics>().LogEvent(
            "answerQuestion", ("questionId", _data.QuestionId), ("isCorrect", isCorrect), ("answerIndex", _data.Index));
    }

    private void GetNextQuestion(Action? then) =>
        BehindModal(
            ["Carregando próxima pergunta..."],
            () => Sessions.GetNextQuestionAnswer(
                _data.SessionId,
                new SendAnswerPayload(),
                Reply.Required(this.WhileAlive<GameSessionProxy>(reply => OnResultQuestion(reply, then)), OnResultError),
                OnResultError));

    /// <summary>
    /// Only Session is replaced, so the count of right answers carries over. The continuation comes
    /// last because it reads the new question from the record.
    /// </summary>
    private void OnResultQuestion(GameSessionProxy reply, Action? then)
    {
        _hideModal?.Invoke();
        Log.Info(Json.WriteIndented(reply));
        DataController.Add(DataController.Get<GameTypeStruct>() with { Session = reply });
        then?.Invoke();
    }

    /// <summary>
    /// The error dialog is handed to the closing modal as its continuation, rather than opened over
    /// it. Once the component is destroyed, nothing is shown.
    /// </summary>
    private void OnResultError(ErrorProxy error)
    {
        if (!IsDestroyed)
            _hideModal?.Invoke(() => Replies.ShowErrorThenMenu(error));
    }

    private void BehindModal(string[] messages, Action request) => LoadingModalController.Open(new LoadingStruct
    {
        timeToHide = 0.1f,
        MessagesLoading = messages,
        OnExecute = close =>
        {
            // Saved before the request starts, so that even an immediate reply closes this modal
            // and not an earlier one.
            _hideModal = close;
            request();
        },
    });
}
