namespace Brimvault.Match.Theme;

/// <summary>
/// Brings a new host on stage: the props rise from the floor, and the host hops in from the side and lands in place.
/// </summary>
internal sealed class HostEntrance(SceneObject host, SceneObject props) : Component
{
    private const float FromSide = 640;
    private const float Seconds = 0.5f;
    private const float HopHeight = 70;

    public void Play()
    {
        (host.Position, host.Rotation, props.Scale) = (new Vector2(FromSide, 0), 10, new Vector2(1, 0));
        host.MoveX(0, Seconds).Eased(Ease.OutCubic);
        host.Rotate(0, Seconds).Eased(Ease.OutBack);
        host.MoveY(HopHeight, Seconds / 2).Eased(Ease.OutQuad).Looping(LoopMode.BackAndForth, passes: 2);
        props.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.1f);
    }
}
