namespace Brimvault.Match.Timer;

/// <summary>Keeps a lifeline panel's ring in step with the answer clock.</summary>
internal class UI_HelpsBase(UI_TimerImageFill timer) : Component
{
    protected override void OnEnable()
    {
        DataEvent.Register<TimerBehaviourStruct>(OnTime);
        TimerBehaviour.RefreshTime?.Invoke();
    }

    protected override void OnDisable() => DataEvent.Unregister<TimerBehaviourStruct>(OnTime);

    private void OnTime(TimerBehaviourStruct message)
    {
        if (!message.IsAddTime)
            timer.UpdateUI(message.seconds, message.addTime);
    }
}

/// <summary>A lifeline panel that shows one figure besides the ring.</summary>
internal sealed class UI_PanelInfo(UI_TimerImageFill timer, Label textPrize) : UI_HelpsBase(timer)
{
    public void Initialize(string text) => textPrize.Text = text;
}
