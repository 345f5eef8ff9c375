namespace Brimvault.Platform.Video;

/// <summary>A video player whose picture is a tree of objects moved by a keyframed clip, so that no codec is needed.</summary>
public sealed class ClipPlayer(Clip clip, SceneObject picture) : Component, IVideoPlayer
{
    private readonly CanvasGroup _group = new();

    public event Action? Ended;

    public float Alpha
    {
        get => _group.Alpha;
        set => _group.Alpha = value;
    }

    public VideoFit Fit { get; set; }

    protected override void Awake() => Object.With(_group).With(new Animator(clip.Event(clip.Seconds, () => Ended?.Invoke())));

    protected override void LateUpdate() =>
        picture.Scaled(Fit == VideoFit.Vertically ? Object.Size.Y / picture.Size.Y : Object.Size.X / picture.Size.X);
}
