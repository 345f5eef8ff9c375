namespace Brimvault.Match.Timer;

/// <summary>The answer clock. It counts a question's seconds upwards, those spent away from the game included.</summary>
internal sealed class TimerBehaviour(IUITimerUpdate? timerUI = null) : Component
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    private readonly IUITimerUpdate? TimerUI = timerUI;
    private readonly Wait _waitSecondRealtime = Wait.RealSeconds(1);
    private readonly Wait _waitTimeScale = Wait.Until(static () => Time.Scale > 0);
    private Action<TimeSpan>? _onTickCallback;
    private RunningRoutine? _ticking;
    private DateTimeOffset? _focusLostAt;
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

    public void StartTimer(Action<TimeSpan> onTick, int startSeconds = 0)
    {
        GetTime = TimeSpan.FromSeconds(Math.Max(0, startSeconds));
        (_onTickCallback, _focusLostAt) = (onTick, null);
        TurnOn();
    }

    public void StopTimer() => _isTimerOn = _wasOnAtPause = _wasOnAtFreeze = false;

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
    }

    protected override void OnDisable()
    {
        DataEvent.Unregister<TimerBehaviourStruct>(TimeBehaviourListener);
        RefreshTime -= OnRefreshTime;
        ControlFocusTime -= CheckFocusTime;
        ControllerTimer -= ReturnTime;
        OnFreezeTime -= FreezeTime;
        OnResumeTime -= ResumeTime;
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

    private void Hold(ref bool wasOn) => (wasOn, _isTimerOn) = (wasOn || _isTimerOn, false);

    private void Release(ref bool wasOn)
    {
        if (wasOn)
            TurnOn();

        wasOn = false;
    }

    private void TurnOn()
    {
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
