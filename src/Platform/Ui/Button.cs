namespace Brimvault.Platform.Ui;

/// <summary>A control that reports clicks. Its look is some other component's business.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether it leaves or closes what it stands on, so that Escape presses it.</summary>
    public bool IsWayBack { get; set; }

    /// <summary>Runs the listeners as if it had been pressed.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnTap(SKPoint point) => Click();
}
