namespace Brimvault.Framework.Screens;

/// <summary>An invisible sheet that catches all input while a window animation plays. It is a switch, not a counter.</summary>
internal sealed class RayBlockerController(Image image) : Component
{
    private static RayBlockerController? instance;

    public static SceneObject Create() =>
        new SceneObject("InputBlocker").OnLayer(Layer.InputBlocker).Bleed()
            .With(new Image { BlocksPointer = true, Enabled = false }, out var image)
            .With(new RayBlockerController(image));

    public static void Open() => instance?.SetRaised(true);

    public static void AwakeShow() => Open();

    public static void Close() => instance?.SetRaised(false);

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.Persist();
    }

    private void SetRaised(bool isRaised) => image.Enabled = isRaised;
}
