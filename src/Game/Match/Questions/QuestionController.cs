/*
 * Takes a question from its start to its verdict, and is run again for the next one in the same
 * scene. Initialize either creates a match or resumes the stored one, and both ways lead to
 * InitializeSessionData, which opens a new QuestionContext and starts the timer and the view. A
 * tap leads through OnSelectAnswer and the dialog to AnswerConfirmation, then to
 * ShowAnswerFeedback; running out of time leads to StopForTime instead. Confirming, timing out and
 * disabling the screen each end the context, which silences the callbacks wrapped in WhileOpen.
 * The match itself is shared through DataController, so it is read again where it may have
 * changed.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Launch;
using Brimvault.Match.EndScreens;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Theme;
using Brimvault.Match.Timer;

namespace Brimvault.Match.Questions;

/// <summary>Runs the question screen, which serves one question after another without being loaded again.</summary>
internal sealed partial class QuestionController : BaseController
{
    public const string SCENE_NAME = "Question";

    private QuestionContext? _context;
    private UI_QuestionsAnswers? _selectedAnswer;

    /// <summary>The seconds that lifelines have added to the limit on this question.</summary>
    private int _secondsAmmount;

    /// <summary>A lifeline was granted some seconds.</summary>
    public static Action<int>? OnAddTimer { get; set; }

    /// <summary>The question is being left unanswered, so its granted seconds must not pass to the next.</summary>
    public static Action? OnReturnTimer { get; set; }

    /// <summary>The time limit, in seconds. It outlives the scene, which a skip or a recovery loads anew.</summary>
    public static Int QuestionTime => field ??= new Int();

    public required UI_Question QuestionUI { get; init; }

    public required UI_AnswerConfirmation ConfirmationUI { get; init; }

    public required EndQuestionController EndQuestionController { get; init; }

    public required TimerBehaviour Timer { get; init; }

    public required HelpController HelpController { get; init; }

    public required AnswerCheckController AnswerCheck { get; init; }

    public required CharacterAnimationController CharacterAnimation { get; init; }

    /// <summary>Where the theme's props go.</summary>
    public required SceneObject Set { get; init; }

    /// <summary>A host for each theme, named after it.</summary>
    public required SceneObject[] Person { get; init; }

    public void Initialize()
    {
        var match = DataController.Get<GameTypeStruct>();
        _selectedAnswer = null;
        CharacterAnimation.PlayIdle();
        // InitializeSessionData stores the match as Running, so a later call for the next question
        // takes the other branch and creates no second session.
        if (match.GameState == GameStates.Initialize)
            InitializeSessionAPI(match);
        else
            InitializeSessionData(match.Session, match.Perks ?? []);
    }

    protected override void Start()
    {
        SoundManagerStruct.ChangeSnapshot("gameplay");
        Set.Instantiate(Themes.Current.ThemeObjectQuestion);
        // Initialize is handed over as a callback, so that the end of one question can start the
        // next without a new scene.
        EndQuestionController.Initialize(QuestionUI, Initialize);
        Initialize();
        ChoosenPersonCorrect();
    }

    protected override void OnEnable()
    {
        DataEvent.Register<HelperEventStruct>(OnHelpEvent);
        OnAddTimer += ControlTime;
        OnReturnTimer += RetunTime;
    }

    protected override void OnDisable()
    {
        // These events are static or global and outlast the screen. A handler left registered
        // would still be called on a disabled controller, and enabling it again would add the
        // handler twice.
        DataEvent.Unregister<HelperEventStruct>(OnHelpEvent);
        OnAddTimer -= ControlTime;
        OnReturnTimer -= RetunTime;
        _context?.End();
        Look.Stage.Colors = Themes.Current.StageColors;
    }

    /// <summary>The question worth the million has a light and a music of its own, in the colours of its host.</summary>
    private static void Light(bool isForTheMillion)
    {
        var theme = Themes.Current;
        Look.Stage.Colors = isForTheMillion ? theme.StageColors.ForTheMillion : theme.StageColors;
        SoundManagerStruct.PlayMusic(isForTheMillion ? $"Million/{theme.ThemeName}" : "Thriller");
    }

    private void ChoosenPersonCorrect()
    {
        foreach (var host in Person.Where(host => host.Name == Themes.Current.ThemeName))
            host.Active = true;
    }

    private void InitializeSessionData(GameSessionProxy session, BuyerPerkProxy[] perks)
    {
        Cues.Themed($"{session.prize.win}");
        Light(session.prize.win == PrizesData.Million);
        var match = DataController.Get<GameTypeStruct>() with
        {
            Session = session,
            GameState = GameStates.Running,
            Perks = perks,
            endGameCause = EndGameCause.WrongAnswer,
        };
        DataController.Add(match);

        // Begin also ends the context before it, so callbacks still pending from the last question
        // fall silent. It has to run before the timer and the view are given their wrapped
        // callbacks.
        _context = QuestionContext.Begin();
        Timer.StartTimer(_context.WhileOpen<TimeSpan>(elapsed =>
        {
            // The limit is read on every tick, so seconds granted by a lifeline count at once. The
            // comparison is strict: with a limit of 30, exactly 30.0 seconds still passes and 30.1
            // stops the question.
            if (elapsed.TotalSeconds > QuestionTime.Value)
                StopForTime(match);
        }));
        QuestionUI.Initialize(session, _context.WhileOpen<UI_QuestionsAnswers>(OnSelectAnswer));
        HelpController.Initialize(session, perks);
    }

    private void StopForTime(GameTypeStruct match)
    {
        // Ending the context first keeps further ticks from sending a second stop request, and
        // makes a late tap or confirmation do nothing.
        _context!.End();
        ConfirmationUI.Dismiss();
        QuestionUI.CloseAnswers();
        var failed = this.WhileAlive<ErrorProxy>(_ => Show(RestartController.SCENE_NAME));
        var stopped = this.WhileAlive<GameSessionProxy>(reply =>
        {
            Cues.Themed("No_Time");
            // Replaces the WrongAnswer cause that InitializeSessionData stored in advance, so the
            // end screen is told that time ran out.
            var ended = match with { Session = reply, endGameCause = EndGameCause.OverTime };
            EndGameController.Show(ended, EndGameController.SCENE_NAME, LoadMode.Alone);
        });
        APIFactory.GetApi<Sessions>().Stop(match.Session.session.id, Reply.Required(stopped, failed), failed);
    }

    private void ControlTime(int seconds)
    {
        // Both sums move together, so that the grant can be undone. With a limit of 30, a grant of
        // 15 gives 45 and 15; RetunTime then passes -15, which restores 30 and 0. A second return
        // adds 0 and changes nothing.
        QuestionTime.Value += seconds;
        _secondsAmmount += seconds;
    }

    private void RetunTime() => ControlTime(-_secondsAmmount);

    private void OnSelectAnswer(UI_QuestionsAnswers answer)
    {
        _selectedAnswer = answer;
        QuestionUI.SelectAnswer(answer.PositionId);
        ConfirmationUI.Show(_context!.WhileOpen<bool>(AnswerConfirmation));
        SoundManagerStruct.PlaySound("AnswerButton", () =>
        {
            // The player may have said no, picked another answer or run out of time before this
            // callback runs, and the cue would then be out of place.
            if (_context.IsOpen && _selectedAnswer == answer)
                Cues.Themed("AreYouSure");
        });
        CharacterAnimation.PlayConfirmation();
    }

    private void AnswerConfirmation(bool hasConfirmed)
    {
        SoundManagerStruct.PlayButton();
        if (!hasConfirmed)
        {
            _selectedAnswer = null;
            // Makes the answers clickable again, except those a lifeline has struck out. The
            // context stays open and the timer keeps running.
            QuestionUI.ResetAnswers();
            CharacterAnimation.PlayIdle();
            return;
        }

        // From here the choice is final: a second confirmation or a timeout can no longer get
        // through. _selectedAnswer is set, because OnSelectAnswer stores it before it shows the
        // dialog.
        _context!.End();
        Timer.StopTimer();
        var session = DataController.Get<GameTypeStruct>().Session;
        var answer = new AreYouSureStruct(
            session.session.id,
            _selectedAnswer!.PositionId,
            _selectedAnswer.AnswerDescription,
            session.question.id,
            (int)Timer.GetTime.TotalSeconds,
            session.prize,
            AnswerNoCallback: null,
            Timer.StopTimer);
        AnswerCheck.CheckAnswer(answer, ShowAnswerFeedback);
    }

    private void ShowAnswerFeedback()
    {
        var session = DataController.Get<GameTypeStruct>().Session;
        var isCorrect = session.isSelectedCorrectAnswer;
        EndQuestionController.ShowFeedbackButtons(isCorrect, session.question.id);
        // Without stats in the session, the player's own choice is the position marked as correct.
        var right = (int)(session.stats?.correctAnswerIndex ?? _selectedAnswer!.PositionId);
        QuestionUI.VerifyAnswer(right, isCorrect, session.prize.win == PrizesData.Million);
        CharacterAnimation.PlayQuestionResult(isCorrect);
        RetunTime();
    }

    private void OnHelpEvent(HelperEventStruct help)
    {
        // Only the cards change the answers here, and an Info that is not an int array removes
        // none. Whatever the type, the lifeline bar is set up anew below from the stored match.
        if (help.HelpType == HelpTypes.Cards)
            RemoveAnswers(help.Info as int[] ?? []);
        else if (help.HelpType is not (HelpTypes.Stop or HelpTypes.Skip or HelpTypes.Signs or HelpTypes.Guests))
            Log.Warning($"This {Object} doesn't have {help.HelpType}");

        var match = DataController.Get<GameTypeStruct>();
        HelpController.Initialize(match.Session, match.Perks ?? []);
    }

    private void RemoveAnswers(int[] positions)
    {
        QuestionUI.DisableAnswers(positions);

        // A late card may take away the very answer that the player is about to confirm.
        if (_selectedAnswer is { IsStateLocked: true })
            ConfirmationUI.Close(accepted: false);
    }
}
