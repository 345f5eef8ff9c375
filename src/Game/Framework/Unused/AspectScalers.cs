using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Framework.Unused;

/// <summary>Sizes its object by the shape of the window, in every frame.</summary>
internal abstract class AspectScaler : Component
{
    private const double TabletAspect = 1.33;
    private const double TabletToPhone = 0.44;

    /// <summary>0 for a 3:4 window and 1 for a 9:16 one; other shapes lie between or beyond.</summary>
    public static double Tallness => ((double)Screen.Height / Screen.Width - TabletAspect) / TabletToPhone;

    protected abstract float FittingScale { get; }

    public static float ScaleBetween(float minScale, float maxScale, bool clamped)
    {
        var scale = (float)(minScale + (maxScale - minScale) * Tallness);
        return !clamped ? scale : scale > maxScale ? maxScale : Math.Max(scale, minScale);
    }

    public virtual void Initialize(bool overwrite) { }

    public bool IsInScale(float scale) => Object.Scale.X == scale;

    public void SetScale(float scale)
    {
        if (!IsInScale(scale))
            Object.Scaled(scale);
    }

    public void RespectRectTranform() => SetScale(FittingScale);

    protected override void Start() => Initialize(false);

    protected override void Update() => RespectRectTranform();
}

/// <summary>Grows evenly from its smallest scale in a squat window to its largest in a tall one.</summary>
internal class TransformScale(float minScale = 1, float maxScale = 1, bool clampedScale = false) : AspectScaler
{
    protected override float FittingScale => ScaleBetween(minScale, maxScale, clampedScale);
}

/// <summary>Keeps its natural size in a window of about a phone's shape, and is scaled in any other.</summary>
internal sealed class TransformScaleAlternative(float minScale, float maxScale, float offset) : AspectScaler
{
    protected override float FittingScale =>
        Math.Abs(Tallness - 1) < offset ? 1 : ScaleBetween(minScale, maxScale, clamped: true);
}

/// <summary>The even scaler for a skeleton, which it also sets up when it starts.</summary>
internal sealed class SkeletonRespectRectTransformScale(float minScale = 1, float maxScale = 1, bool clampedScale = false)
    : TransformScale(minScale, maxScale, clampedScale)
{
    public override void Initialize(bool overwrite) => Object.Get<SkeletonGraphic>().Initialize(overwrite);
}
