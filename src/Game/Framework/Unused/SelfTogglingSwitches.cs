namespace Brimvault.Framework.Unused;

/// <summary>A switch that keeps its own state and flips it on every click.</summary>
internal abstract class SelfTogglingSwitch(Button? button) : StateSwitch
{
    public bool State { get; set; }

    /// <summary>Leaves <paramref name="state"/> for its opposite.</summary>
    public override void OnStateChanged(bool state)
    {
        ReportClick();
        State = !state;
        Show();
    }

    protected override void Start() => (button ?? Object.Get<Button>()).Clicked += () => OnStateChanged(State);

    protected abstract void Show();
}

/// <summary>Turns an object to one of two angles.</summary>
internal sealed class StateSpriteRotate(float onSprite, float offSprite, SceneObject? toRotate = null, Button? button = null)
    : SelfTogglingSwitch(button)
{
    private const float TurnSeconds = 0.3f;

    protected override void Show() => (toRotate ?? Object).Rotate(State ? onSprite : offSprite, TurnSeconds);
}

/// <summary>Sets a label in bold or not, tightening the bold so that it takes about the same room.</summary>
internal sealed class StateText(bool onBold, bool offBold, Label? toText = null, Button? button = null)
    : SelfTogglingSwitch(button)
{
    private const float BoldSpacing = -8;

    protected override void Show()
    {
        var text = toText ?? Object.Get<Label>();
        (text.Weight, text.Spacing) = (State ? onBold : offBold) ? (Weight.Bold, BoldSpacing) : (Weight.SemiBold, 0);
    }
}
