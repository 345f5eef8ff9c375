namespace Brimvault.Platform.Ui;

/// <summary>A control that a click switches on and off, showing a mark while it is on.</summary>
public sealed class Toggle(SceneObject mark) : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (mark.Active == value)
                return;

            mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnTap(SKPoint point) => IsOn = !IsOn;
}
