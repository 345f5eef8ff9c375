namespace Brimvault.Framework.Widgets;

/// <summary>A widget with one animation, played on request or as soon as it starts.</summary>
internal abstract class TweenBase : Component
{
    public bool EnableOnStart { get; init; }

    public abstract void Animate();

    protected override void Start()
    {
        if (EnableOnStart)
            Animate();
    }
}
