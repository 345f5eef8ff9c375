namespace Brimvault.Framework.Unused;

/// <summary>Guards against double taps: after a click the group takes no input for a while, or for good when that is 0.</summary>
internal sealed class ButtonsDisableInteraction(CanvasGroup canvasGroup, Button[] buttons, float reenableTime = 5) : Component
{
    private RunningRoutine? _reenable;

    public void DisableClick()
    {
        EnableInteractions(false);
        _reenable?.Stop();
        if (reenableTime > 0)
            _reenable = After(reenableTime, () => EnableInteractions(true));
    }

    public void EnableInteractions(bool enable) => canvasGroup.Interactable = enable;

    protected override void Start() => Array.ForEach(buttons, button => button.Clicked += DisableClick);
}

/// <summary>Lets one click through among some buttons, and none after it.</summary>
internal sealed class DisableButtonsOnClick(params Button[] buttons) : Component
{
    public void DisableAllInteractions()
    {
        foreach (var button in buttons)
        {
            button.BlocksPointer = false;
            foreach (var graphic in button.Object.FindAll<Graphic>())
                graphic.BlocksPointer = false;
        }
    }

    protected override void Awake() => Array.ForEach(buttons, button => button.Clicked += DisableAllInteractions);
}

/// <summary>Shrinks its own button a little while it is held down.</summary>
internal sealed class PressButtonAnimation : Component
{
    private const float PressedScale = 0.9f;
    private const float Seconds = 0.1f;

    protected override void Start()
    {
        var button = Object.Get<Button>();
        button.PointerDown += () => Object.ScaleTo(PressedScale, Seconds);
        button.PointerUp += () => Object.ScaleTo(1, Seconds);
    }
}

/// <summary>Forwards the clicks of its own button to another one.</summary>
internal sealed class SimulateButtonClick(Button buttonClicked) : Component
{
    public void SimulateClick() => buttonClicked.Click();

    protected override void OnEnable() => Object.Get<Button>().Clicked += SimulateClick;

    protected override void OnDisable() => Object.Find<Button>()?.Clicked -= SimulateClick;
}
