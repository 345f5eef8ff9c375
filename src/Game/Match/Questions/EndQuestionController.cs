/*
 * Decides where the match goes after an answer. Continuing fetches the next question, at times
 * after an interstitial; retrying asks for a rewarded advertisement and then a recovery from the
 * backend; leaving plays the end animation and opens the end screen. Advertisement and backend
 * replies come late, so flags decide whether they still count. Initialize must run before a button
 * is pressed, since the scene changes of continuing and leaving go through the question view.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Match.EndScreens;
using Brimvault.Services.Ads;
using Brimvault.Services.PlayServices;
using Brimvault.SignedIn;

namespace Brimvault.Match.Questions;

/// <summary>What the buttons of the after-answer panel do: go on, win the question back, or leave.</summary>
internal sealed class EndQuestionController(UI_AnswerFeedback answerFeedbackUI) : Component
{
    /// <summary>The key of the rewarded placement; no scene has this name.</summary>
    public const string WRONG_ANSWER_SCENE = "EndQuestionWrong";

    private const int AnswersPerInterstitial = 5;
    private const int AnswersToPrepareReview = 6;
    private const float AdTimeoutSeconds = 20;
    private const string AdLoading = "Carregando o anúncio...";
    private const string AdFailed = "Não foi possível carregar o anúncio";

    private UI_Question? _uiQuestion;
    private Action? _onRestartQuestion;
    /// <summary>
    /// Set by the first rewarded advertisement that fails without a subscription; later failures
    /// then close the modal with no message.
    /// </summary>
    private bool _hasRequestedReward;
    private bool _isWaitingForInterstitial;
    /// <summary>
    /// Set on leaving and not cleared in this class. IsStaying reads it to drop advertisement and
    /// recovery replies that arrive during the end animation.
    /// </summary>
    private bool _isLeaving;

    /// <summary>An interstitial is over, shown or not.</summary>
    public static Action? OnCallBackData { get; set; }

    /// <summary>The controller that woke last.</summary>
    public static EndQuestionController? Instance { get; private set; }

    /// <summary>
    /// Read afresh at each use, because fetching and recovering replace the stored record.
    /// </summary>
    private static GameTypeStruct Match => DataController.Get<GameTypeStruct>();

    private static bool HasSubscription => UserStruct.Stored.HasSubscription;

    private bool IsStaying => !_isLeaving && !IsDestroyed;

    public void Initialize(UI_Question uiQuestion, Action onRestartQuestion) =>
        (_uiQuestion, _onRestartQuestion) = (uiQuestion, onRestartQuestion);

    public void ShowFeedbackButtons(bool isCorrect, long questionId)
    {
        answerFeedbackUI.Show(isCorrect, questionId);
        CheckReviewRequest();
    }

    /// <summary>
    /// The flag goes up before the animation starts, so a second press cannot start it again.
    /// </summary>
    public void OnExit()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        answerFeedbackUI.EnableInteractions(false);
        SoundManagerStruct.PlayButton();
        ShowScene(() => BaseController.Show(EndGameController.SCENE_NAME));
    }

    protected override void Awake()
    {
        Instance = this;
        answerFeedbackUI.Continue += OnContinue;
        answerFeedbackUI.Retry += OnRetry;
        answerFeedbackUI.Exit += OnExit;
        OnCallBackData += OnCallBack;
    }

    /// <summary>
    /// The static event would otherwise go on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy() => OnCallBackData -= OnCallBack;

    /// <summary>
    /// The review is prepared at 6 right answers and asked for at 7, which leaves a question's time
    /// for the preparation.
    /// </summary>
    private static void CheckReviewRequest()
    {
        if (Match.QtAnswers == AnswersToPrepareReview)
            ServicesManager.instance.RequestReviewInfo();
        else if (Match.QtAnswers == AnswersToPrepareReview + 1)
            ServicesManager.instance.RequestReview();
    }

    private void OnContinue()
    {
        SoundManagerStruct.PlayButton();
        // Counts 1 to 4 go straight on, while 5 and 10 bring an interstitial. Subscribers go
        // straight on at every count.
        if (Match.QtAnswers % AnswersPerInterstitial != 0 || HasSubscription)
        {
            FetchNextQuestion();
            return;
        }

        // This modal is never closed from here: the fetch that follows the advertisement takes it over.
        _isWaitingForInterstitial = true;
        LoadingModalController.Open(new LoadingStruct
        {
            MessagesLoading = [AdLoading],
            timeout = AdTimeoutSeconds,
            OnExecute = _ => AdManagerStruct.RequestInterstitial(QuestionController.SCENE_NAME),
            OnTimeout = () => EndInterstitialWait(() => GenericModalController.ShowError(AdFailed, FetchNextQuestion)),
        });
    }

    /// <summary>
    /// Fetches whether or not the advertisement was shown, since the event tells only that it is
    /// over.
    /// </summary>
    private void OnCallBack() => EndInterstitialWait(FetchNextQuestion);

    /// <summary>Of the advertisement and its time-out, only the first to come moves the match on.</summary>
    private void EndInterstitialWait(Action then)
    {
        // If the time-out came first, the flag is already down and a late callback stops here.
        // Without this check the next question would be fetched twice.
        if (!_isWaitingForInterstitial)
            return;

        _isWaitingForInterstitial = false;
        then();
    }

    private void FetchNextQuestion() => AnswerCheckController.OnNextQuestion?.Invoke(NextQuestion);

    /// <summary>
    /// Runs as the fetch's continuation, so Match already holds the new question when the scene is
    /// chosen.
    /// </summary>
    private void NextQuestion() => CallNextScene(Match);

    private void CallNextScene(GameTypeStruct match) =>
        ShowScene(match.Session.IsMillionQuestion
            ? () => BaseController.Show(EndQuestionMillionController.SCENE_NAME)
            : _onRestartQuestion);

    /// <summary>
    /// The scene change waits for the animation. Without a question view nothing plays and onEnd
    /// does not run.
    /// </summary>
    private void ShowScene(Action? onEnd) => _uiQuestion?.ShowEndAnimation(onEnd);

    private void OnRetry()
    {
        SoundManagerStruct.PlayButton();
        // The first pattern that fits wins: on the million question with no attempts left, the
        // player reads the million message. Null means that no rule forbids the retry.
        var refusal = Match.Session switch
        {
            { prize.win: PrizesData.Million } => "Não é possível voltar a pergunta de 1 milhão",
            { session.attemptsLeftForRecoverAbility: 0 } => "Não é possível assistir mais de 2 anúncios por partida",
            { canRecoverCurrentQuestion: false } => "Não é possível recuperar a mesma questão",
            _ => null,
        };

        if (refusal is null)
            RequestRewardedAd();
        else
            GenericModalController.ShowError(refusal, title: "Que pena!");
    }

    private void RequestRewardedAd() => LoadingModalController.Open(new LoadingStruct
    {
        timeToHide = 0.1f,
        MessagesLoading = [AdLoading],
        timeout = AdTimeoutSeconds,
        OnExecute = close =>
            AdManagerStruct.RequestRewarded(() => Recover(close), () => OnRewardedAdFailed(close), WRONG_ANSWER_SCENE),
        OnTimeout = () => GenericModalController.ShowError(AdFailed),
    });

    /// <summary>
    /// A subscriber gets the recovery even though the advertisement failed.
    /// </summary>
    private void OnRewardedAdFailed(CloseModal close)
    {
        if (HasSubscription)
        {
            Recover(close);
            return;
        }

        close();
        if (!_hasRequestedReward && IsStaying)
            GenericModalController.ShowError(AdFailed);

        _hasRequestedReward = true;
    }

    /// <summary>
    /// Whether the player is staying is checked twice: before the request goes out, and again in
    /// Closing when its outcome arrives.
    /// </summary>
    private void Recover(CloseModal close)
    {
        if (IsStaying)
        {
            var failed = Closing<ErrorProxy>(OnRetryAdError);
            APIFactory.GetApi<Sessions>().SessionRecover(
                new() { answerIndex = 1 }, Reply.Required(Closing<GameSessionProxy>(OnRetryAdSuccess), failed), failed);
        }

        // Wraps a handler so that the modal closes before the handler opens a dialog or a scene.
        // Success and failure both pass through it.
        Action<T> Closing<T>(Action<T> then) => outcome =>
        {
            if (!IsStaying)
                return;

            close();
            then(outcome);
        };
    }

    /// <summary>
    /// Only the session changes, so QtAnswers survives the recovery. The new session is stored
    /// before the scene opens.
    /// </summary>
    private static void OnRetryAdSuccess(GameSessionProxy reply)
    {
        DataController.Add(Match with { Session = reply });
        BaseController.Show(
            reply.IsMillionQuestion ? EndQuestionMillionController.SCENE_NAME : EndQuestionAdController.SCENE_NAME);
    }

    private static void OnRetryAdError(ErrorProxy error) => Replies.ShowErrorThenMenu(error);
}
