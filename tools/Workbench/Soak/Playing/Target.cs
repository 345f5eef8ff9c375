using Brimvault.Desktop.StandIns.Ads;

namespace Brimvault.Workbench.Soak.Playing;

/// <summary>A control that a click would reach right now. Its name is "Scene/Control", with no scene for a stand-in's.</summary>
internal sealed record Target(string Name, SKPoint Point, Control Control)
{
    /// <summary>The banner lies over everything, a shut curtain included, and leads nowhere.</summary>
    public bool IsBanner => Control.Object.Name == HouseBanner.OpenButton;

    public static List<Target> FindAll(SKSizeI window) =>
    [
        .. from control in SceneManager.FindAll<Control>()
           where control.IsUsable
           let bounds = control.Object.ScreenBounds
           let middle = new SKPoint(bounds.MidX, bounds.MidY)
           where SKRect.Create(window).Contains(middle) && HitTest.At(middle)?.FindAbove<Control>() == control
           select new Target($"{control.Object.Scene?.Name}/{NameOf(control)}", middle, control),
    ];

    private static string NameOf(Control control) =>
        control is TextField field ? field.Placeholder
        : control.Object.Name is { Length: > 0 } name ? name
        : control.Object.FindAll<Label>().FirstOrDefault()?.PlainText ?? control.GetType().Name;
}
