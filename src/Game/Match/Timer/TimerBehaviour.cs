using Brimvault.Backend.Endpoints;

namespace Brimvault.Match.Timer;

/// <summary>The answer clock. It counts a question's seconds upwards, those spent away from the game included.</summary>
/// <remarks>
/// An advertisement may hold it still, but the backend keeps its own time. So the clock tells the backend, with every move
/// against the deadline, how long it has stood still on this question, and stands still for no longer than the backend
/// allows for: an answer that the clock on screen still allows is never refused.
/// </remarks>
internal sealed class TimerBehaviour(IUITimerUpdate? timerUI = null) : Component
{
    /// <summary>The longest that pauses and freezes may hold one question's clock. Beyond it, the time counts again.</summary>
    public const int MaxHeldSeconds = 300;

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MaxHeld = TimeSpan.FromSeconds(MaxHeldSeconds);

    private readonly IUITimerUpdate? TimerUI = timerUI;
    private readonly Wait _waitSecondRealtime = Wait.RealSeconds(1);
    private readonly Wait _waitTimeScale = Wait.Until(static () => Time.Scale > 0);
    private Action<TimeSpan>? _onTickCallback;
    private RunningRoutine? _ticking;
    private DateTimeOffset? _focusLostAt;
    private DateTimeOffset? _heldSince;
    private TimeSpan _held;
    private TimeSpan _frozenTime;
    private int _addTime;
    private bool _isTimerOn;
    private bool _isTimeFrozen;
    private bool _ignoreFocusTime;
    private bool _wasOnAtPause;
    private bool _wasOnAtFreeze;

    /// <summary>Asks for a report at once.</summary>
    public static Action? RefreshTime { get; set; }

    /// <summary>True pauses the clock; false lets it go on, if the pause stopped it.</summary>
    public static Action<bool>? ControllerTimer { get; set; }

    /// <summary>True announces an absence that is not the player's doing, and so is not charged.</summary>
    public static Action<bool>? ControlFocusTime { get; set; }

    public static Action? OnFreezeTime { get; set; }

    public static Action? OnResumeTime { get; set; }

    /// <summary>The time spent on this question. A grant can take it below zero.</summary>
    public TimeSpan GetTime { get; private set; }

    /// <summary>How long pauses and freezes have held this question's clock still, in whole seconds rounded up.</summary>
    public int HeldSeconds => (int)Math.Ceiling(Math.Min(MaxHeld.TotalSeconds, (_held + HeldSoFar()).TotalSeconds));

    public void StartTimer(Action<TimeSpan> onTick, int startSeconds = 0)
    {
        GetTime = TimeSpan.FromSeconds(Math.Max(0, startSeconds));
        (_onTickCallback, _focusLostAt, _held) = (onTick, null, TimeSpan.Zero);

        // An absence announced for an advertisement that never took the screen does not carry over to a new question.
        _ignoreFocusTime = false;

        // The time between asking for the question and this start held the clock still as much as a pause would have.
        _heldSince = Sessions.QuestionAskedAt is { } asked && asked < App.Clock.GetUtcNow() ? asked : null;
        Sessions.QuestionAskedAt = null;
        TurnOn();
    }

    public void StopTimer()
    {
        Settle();
        _isTimerOn = _wasOnAtPause = _wasOnAtFreeze = false;

        // A stopped clock stands still for the backend too, until the next question: the answer may still be on its way.
        _heldSince = App.Clock.GetUtcNow();
    }

    public void AddTimer(int seconds)
    {
        GetTime -= TimeSpan.FromSeconds(seconds);
        _addTime += seconds;
    }

    public void ReturnTime(bool stopped)
    {
        Log.Info(stopped ? "Pausando o tempo" : "Despause do tempo de partida");
        if (stopped)
            Hold(ref _wasOnAtPause);
        else
            Release(ref _wasOnAtPause);
    }

    public void FreezeTime()
    {
        (_frozenTime, _isTimeFrozen) = (GetTime, true);
        Hold(ref _wasOnAtFreeze);
    }

    public void ResumeTime()
    {
        if (_isTimeFrozen)
            (GetTime, _isTimeFrozen) = (_frozenTime, false);

        Release(ref _wasOnAtFreeze);
    }

    public void CheckFocusTime(bool control) => _ignoreFocusTime = control;

    public void OnRefreshTime()
    {
        TimerUI?.UpdateUI(GetTime, _addTime);
        DataEvent.Notify(new TimerBehaviourStruct(IsAddTime: false, (int)GetTime.TotalSeconds, _addTime));
    }

    protected override void OnEnable()
    {
        DataEvent.Register<TimerBehaviourStruct>(TimeBehaviourListener);
        RefreshTime += OnRefreshTime;
        ControlFocusTime += CheckFocusTime;
        ControllerTimer += ReturnTime;
        OnFreezeTime += FreezeTime;
        OnResumeTime += ResumeTime;
        Sessions.ClockHeldSeconds = ReportHeld;
    }

    protected override void OnDisable()
    {
        DataEvent.Unregister<TimerBehaviourStruct>(TimeBehaviourListener);
        RefreshTime -= OnRefreshTime;
        ControlFocusTime -= CheckFocusTime;
        ControllerTimer -= ReturnTime;
        OnFreezeTime -= FreezeTime;
        OnResumeTime -= ResumeTime;
        if (Sessions.ClockHeldSeconds == ReportHeld)
            Sessions.ClockHeldSeconds = null;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            _focusLostAt = _ignoreFocusTime ? null : App.Clock.GetUtcNow();
            return;
        }

        if (!_ignoreFocusTime && !_isTimeFrozen && _focusLostAt is { } lostAt)
            GetTime += App.Clock.GetUtcNow() - lostAt;

        (_ignoreFocusTime, _focusLostAt) = (false, null);
    }

    private void TimeBehaviourListener(TimerBehaviourStruct message)
    {
        if (message.IsAddTime)
            AddTimer(message.seconds);
    }

    private int ReportHeld() => HeldSeconds;

    private void Hold(ref bool wasOn)
    {
        if (_isTimerOn)
            _heldSince ??= App.Clock.GetUtcNow();

        (wasOn, _isTimerOn) = (wasOn || _isTimerOn, false);
    }

    private TimeSpan HeldSoFar() => _heldSince is { } since ? App.Clock.GetUtcNow() - since : TimeSpan.Zero;

    /// <summary>Books the time held still, and counts what goes beyond the allowance as time spent on the question.</summary>
    private void Settle()
    {
        var held = HeldSoFar();
        var allowed = MaxHeld - _held;
        if (held > allowed)
            GetTime += held - allowed;

        (_held, _heldSince) = (_held + (held < allowed ? held : allowed), null);
    }

    private void Release(ref bool wasOn)
    {
        if (wasOn)
            TurnOn();

        wasOn = false;
    }

    private void TurnOn()
    {
        Settle();
        _isTimerOn = true;
        _ticking?.Stop();
        _ticking = StartRoutine(Tick());
    }

    private Routine Tick()
    {
        while (_isTimerOn)
        {
            OnRefreshTime();
            yield return _waitTimeScale;
            yield return _waitSecondRealtime;
            GetTime += OneSecond;
            if (_isTimerOn)
                _onTickCallback?.Invoke(GetTime);
        }
    }
}
