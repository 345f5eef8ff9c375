using Brimvault.Backend.Endpoints;
using Brimvault.Match.Questions;
using Brimvault.Match.Timer;
using Brimvault.Services.Analytics;

namespace Brimvault.Match.Lifelines;

/// <summary>
/// What the lifelines' screens do alike. A reply belongs to the question, not to the screen: it counts after the screen
/// was closed, and not after the question is over.
/// </summary>
internal abstract class LifelineController(HelpTypes kind, string openingCue) : BaseController
{
    private bool _alreadyUse;

    protected static GameTypeStruct Match => DataController.Get<GameTypeStruct>();

    protected static Sessions Sessions => APIFactory.GetApi<Sessions>();

    /// <summary>The question that the screen was opened for.</summary>
    protected QuestionContext Question { get; } = QuestionContext.Current;

    protected static void ReportUse(string name) => AttributionBridge.Send("use_lifeline", "use_lifeline", name);

    protected sealed override void Start()
    {
        Cues.Themed(openingCue);
        Initialize();
    }

    protected abstract void Initialize();

    protected void Back()
    {
        SoundManagerStruct.PlayButton();
        Hide($"{kind}");
    }

    /// <summary>True the first time only: a visit is good for one use.</summary>
    protected bool TakeTurn()
    {
        var isFirst = !_alreadyUse;
        _alreadyUse = true;
        return isFirst;
    }

    /// <summary>Pays for the lifeline with a free use or else with a perk, and then uses it.</summary>
    protected void Spend(Action<GameTypeStruct> use, Action<ErrorProxy> fail)
    {
        if (!Question.IsOpen)
            return;

        if (Match.Session.session.FreeUses(kind) != 0)
            use(Match);
        else
            HelpController.UseHelp(Match, kind, use, fail);
    }

    /// <summary>Calls one of the session's abilities. Its outcome is dropped if the question is over by then.</summary>
    protected void Ask<T>(
        Action<long, Action<T>, Action<ErrorProxy>> ability, GameTypeStruct match, Action<T> answered, Action<ErrorProxy> fail)
    {
        var failed = Question.WhileOpen(fail);
        ability(match.Session.session.id, Reply.Required(Question.WhileOpen(answered), failed), failed);
    }

    /// <summary>Gives the clock its extra seconds, counts the use, and tells the question screen.</summary>
    protected void TakeEffect(long extraSeconds, string reportedAs, object? info = null)
    {
        DataEvent.Notify(new TimerBehaviourStruct(IsAddTime: true, (int)extraSeconds));

        // Counted before it is told: the lifeline bar redraws itself from the stored session when it hears the event.
        Match.Session.session.SpendFreeUse(kind);
        HelperEventStruct.Trigger(kind, info);
        QuestionController.OnAddTimer?.Invoke((int)extraSeconds);
        TimerBehaviour.RefreshTime?.Invoke();
        ReportUse(reportedAs);
    }
}
