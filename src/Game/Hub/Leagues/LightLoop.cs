namespace Brimvault.Hub.Leagues;

/// <summary>Turns its object for ever, at so many degrees a second.</summary>
internal sealed class LightLoop(float speed = 50) : Component
{
    /// <summary>Rays that turn slowly behind something that matters.</summary>
    public static SceneObject Build(float diameter) =>
        Kit.Group().With(new Sunburst(Palette.Sunlight.WithAlpha(217), fadesFrom: 0.2f, degrees: 15))
            .Sized(diameter).With(new LightLoop(20));

    protected override void Update() => Object.Rotation = (Object.Rotation + speed * DeltaTime) % 360;
}
