namespace Brimvault.Framework.Unused;

/// <summary>Fades its own graphic when it starts.</summary>
internal sealed class TweenFadeImage : Component
{
    public float StartValue { get; init; }

    public required float EndValue { get; init; }

    public required float Duration { get; init; }

    public float Delay { get; init; }

    public Easing AnimationCurve { get; init; } = Ease.OutQuad;

    protected override void Start()
    {
        var image = Object.Get<Graphic>();
        image.Alpha = StartValue;
        image.Fade(EndValue, Duration).Delayed(Delay).Eased(AnimationCurve);
    }
}

/// <summary>Turns its object to <paramref name="rot"/> degrees every two seconds, for ever.</summary>
internal sealed class TweenRotate(float rot) : Component
{
    private const float Seconds = 2;

    protected override void Start() => Object.Rotate(rot, Seconds).Eased(Ease.Linear).Looping();
}

/// <summary>What the two scale animations share: where they start, and how they move.</summary>
internal abstract class ScaleTweenBase : TweenBase
{
    public Vector2 StartValue { get; init; }

    public required float Duration { get; init; }

    public float Delay { get; init; }

    public Easing AnimationCurve { get; init; } = Ease.OutQuad;

    protected abstract Vector2 Target { get; }

    public override void Animate()
    {
        Object.Scale = StartValue;
        ScaleToTarget();
    }

    protected void ScaleToTarget() => Object.ScaleTo(Target, Duration).Delayed(Delay).Eased(AnimationCurve);
}

/// <summary>Scales its object from one size to another.</summary>
internal sealed class TweenScale : ScaleTweenBase
{
    public Vector2 EndValue { get; init; } = Vector2.One;

    protected override Vector2 Target => EndValue;
}

/// <summary>Scales its object to the size that suits the window's shape, and again whenever that shape changes.</summary>
internal sealed class TweenTransformScale(float minScale, float maxScale) : ScaleTweenBase
{
    private Vector2? _fitted;

    protected override Vector2 Target => new(AspectScaler.ScaleBetween(minScale, maxScale, clamped: true));

    protected override void Update()
    {
        if (_fitted == Target)
            return;

        _fitted = Target;
        ScaleToTarget();
    }
}
