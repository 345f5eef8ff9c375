namespace Brimvault.Framework.Widgets;

/// <summary>Something that is either on or off.</summary>
internal interface IState
{
    void OnStateChanged(bool state);
}

/// <summary>A button with an on look and an off look.</summary>
internal abstract class StateSwitch : Component, IState
{
    public event Action? OnClickSwitchButton;

    public abstract void OnStateChanged(bool state);

    protected void ReportClick() => OnClickSwitchButton?.Invoke();

    /// <summary>Clicks go to the owner if one is listening by now; without one, a click switches it on.</summary>
    protected void WireToOwnerOrSelf() =>
        Object.Get<Button>().Clicked += OnClickSwitchButton is null ? () => OnStateChanged(true) : ReportClick;
}
