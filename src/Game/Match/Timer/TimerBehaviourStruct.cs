namespace Brimvault.Match.Timer;

/// <summary>On the event bus: a lifeline's grant of seconds, or else the clock's report of the seconds elapsed.</summary>
internal record struct TimerBehaviourStruct(bool IsAddTime, int seconds, int addTime = 0);

/// <summary>Shows the answer clock.</summary>
internal interface IUITimerUpdate
{
    void UpdateUI(TimeSpan time, int addTime);
}
