/*
 * Loads the list of possible problems for the feedback form and sends the player's choice with the
 * question's id. Initialize wires the view and requests the list; the view later calls Send with
 * the ticked ids and the text. Failures of either request, and an empty choice, end in OnError.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;

namespace Brimvault.Match.Questions.Feedback;

/// <summary>The question that the feedback form is about.</summary>
internal readonly record struct EvaluationAnswerStruct(long QuestionId);

/// <summary>Lets the player report what was wrong with a question.</summary>
internal sealed class EvaluationAnswerController(UI_EvaluationAnswer evaluationAnswerUI)
    : BaseDataController<EvaluationAnswerStruct>
{
    public const string SCENE_NAME = "EvaluationAnswer";

    private long _questionId;
    /// <summary>
    /// Holds off a second press while a report is on its way. OnError clears it so that the player
    /// can try again; success hides the scene instead.
    /// </summary>
    private bool _isSending;

    public override void Initialize(EvaluationAnswerStruct data)
    {
        _questionId = data.QuestionId;
        (evaluationAnswerUI.OnButtonCloseClick, evaluationAnswerUI.OnButtonSendClick) = (Close, Send);
        LoadingController.ShowLoad();
        APIFactory.GetApi<EvaluationsQuestions>().Get(
            this.WhileAlive<GetManyDefaultResponseEvaluationQuestionProxy>(OnGetEvaluationsSucess),
            this.WhileAlive<ErrorProxy>(OnLoadFailed));
    }

    private static void Close()
    {
        SoundManagerStruct.PlayButton();
        Hide(SCENE_NAME);
    }

    /// <summary>
    /// The list position and the backend's id are kept apart: the id is what comes back to Send.
    /// </summary>
    private static List<IdOptionData> LoadAndGetDropDownOptions(IEnumerable<EvaluationQuestionProxy> evaluations) =>
        [.. evaluations.Select((each, index) => new IdOptionData(index, (int)each.id, each.description, new(each.description)))];

    /// <summary>
    /// A missing response or missing data counts as an empty list, which makes the view show its
    /// notice and disable sending.
    /// </summary>
    private void OnGetEvaluationsSucess(GetManyDefaultResponseEvaluationQuestionProxy? response)
    {
        LoadingController.HideLoad();
        evaluationAnswerUI.Initialize(LoadAndGetDropDownOptions(response?.data ?? []));
    }

    /// <summary>
    /// The view is emptied first, so the notice is in place behind the error dialog.
    /// </summary>
    private void OnLoadFailed(ErrorProxy error)
    {
        evaluationAnswerUI.Initialize([]);
        OnError(error);
    }

    private void Send(int[] evaluationIds, string message)
    {
        if (_isSending)
            return;

        // An empty choice is refused without a request, by an error made here and shown like one
        // from the backend.
        if (evaluationIds.Length == 0)
        {
            OnError(new ErrorProxy { statusCode = StatusCode.BadRequest, message = "Selecione pelo menos um problema!" });
            return;
        }

        _isSending = true;
        APIFactory.GetApi<UsersEvaluations>().Create(
            new() { questionId = _questionId, observations = message, selectedEvaluationQuestionsIds = evaluationIds },
            this.WhileAlive<UserEvaluationProxy>(_ => Hide(SCENE_NAME)),
            this.WhileAlive<ErrorProxy>(OnError));
    }

    private void OnError(ErrorProxy error)
    {
        _isSending = false;
        LoadingController.HideLoad();
        GenericModalController.ShowError(error);
    }
}
