namespace Brimvault.Match.Theme;

/// <summary>
/// The four stage objects of a theme. Each fills the rectangle that the scene gives it: the bottom edge is the floor, the
/// host is as tall as the rectangle, and the props stand at a fixed distance from its middle.
/// </summary>
internal static class StageSets
{
    private const float PropsFromMiddle = 390;
    private const float PropsScale = 0.9f;

    public static SceneObject Menu(string art) =>
        Kit.Group(
                Props(art).Pivoted(0.5f, 0).As(out var props),
                HostFigure.Build(art, HostAnimations.Wave).With(new PopIn()).As(out var host))
            .With(new ResetObject()).With(new HostEntrance(host, props));

    public static SceneObject Props(string art) =>
        Kit.Group(
            OnFloor($"{art}-set#left", PropsScale, -PropsFromMiddle),
            OnFloor($"{art}-set#right", PropsScale, PropsFromMiddle));

    public static SceneObject Celebration(string art) => Kit.Group(Props(art), HostFigure.Build(art, HostAnimations.Right));

    public static SceneObject Million(string art) =>
        Kit.Group(OnFloor("hosts/treasure", 0.86f, 0), Props(art), HostFigure.Build(art, HostAnimations.Right));

    private static SceneObject OnFloor(string path, float scale, float x)
    {
        var sprite = Sprite.Load(path);
        return Kit.Picture(sprite, out _).Width(sprite.Bounds.Width * scale).Bottom(0, sprite.Bounds.Height * scale).At(x, 0);
    }
}
