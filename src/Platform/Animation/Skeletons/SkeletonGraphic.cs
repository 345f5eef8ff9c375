using System.Diagnostics.CodeAnalysis;

namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>Animates a skeleton and shows it with its frame fitted into the object's rectangle.</summary>
public sealed class SkeletonGraphic : Graphic
{
    private readonly string? _startingAnimation;
    private (Sprite? Region, Matrix3x2 World, SKRect Place)[] _shown = [];
    private SKRect[] _places = [];
    private int _shownRevision = -1;
    private (int Revision, Vector2 Size, SKRect Bounds) _covered = (-1, default, default);

    /// <summary>A starting animation loops on track 0 until something else is played.</summary>
    public SkeletonGraphic(SkeletonData data, string? startingAnimation = null)
    {
        _startingAnimation = startingAnimation;
        Reset(data);
    }

    public Skeleton Skeleton { get; private set; }

    public AnimationState AnimationState { get; private set; }

    /// <summary>Only what the cut-outs cover now, which keeps the repainted area small and lets limbs leave the frame.</summary>
    protected internal override SKRect PaintBounds
    {
        get
        {
            if (_covered.Revision == Skeleton.Revision && _covered.Size == Object.Size)
                return _covered.Bounds;

            var fit = FitInto(base.PaintBounds);
            var covered = SKRect.Empty;
            var slots = Skeleton.Slots;
            for (var i = 0; i < slots.Length; i++)
            {
                if (slots[i].Attachment?.Region is not { } region)
                    continue;

                var bounds = _places[i] = ToSkia(slots[i].Bone.World * fit).MapRect(region.Bounds);
                covered = covered.IsEmpty ? bounds : SKRect.Union(covered, bounds);
            }

            _covered = (Skeleton.Revision, Object.Size, covered);
            return covered;
        }
    }

    /// <summary>A graphic is ready from the start; overwriting starts it over with a fresh skeleton.</summary>
    public void Initialize(bool overwrite)
    {
        if (overwrite)
            Reset(Skeleton.Data);
    }

    protected internal override void Draw(in Painter painter)
    {
        var fit = FitInto(painter.Area);
        var toScreen = painter.Canvas.TotalMatrix;
        var paint = painter.Fill(Color);

        // A region ends in transparent pixels, so smoothing its edges would cost time and change nothing.
        paint.IsAntialias = false;
        foreach (var slot in Skeleton.Slots)
        {
            if (slot.Attachment?.Region is not { } region)
                continue;

            painter.Canvas.SetMatrix(toScreen.PreConcat(ToSkia(slot.Bone.World * fit)));
            region.Draw(painter.Canvas, region.Bounds, paint, painter.PixelsPerUnit * fit.M11, snap: slot.Bone.World.IsIdentity);
        }
    }

    /// <summary>A character that breathes moves most of its cut-outs a little, but seldom all: its feet stay put.</summary>
    protected internal override bool FindMovedParts(List<SKRect> areas)
    {
        if (_shownRevision == Skeleton.Revision)
            return true;

        // Where each cut-out is now comes with the bounds, which the renderer asked for first in this frame.
        _shownRevision = Skeleton.Revision;
        _ = PaintBounds;
        var slots = Skeleton.Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var (region, world) = (slots[i].Attachment?.Region, slots[i].Bone.World);
            var (wasRegion, wasWorld, wasPlace) = _shown[i];
            if (ReferenceEquals(region, wasRegion) && (region is null || world == wasWorld))
                continue;

            if (wasRegion is not null)
                areas.Add(wasPlace);

            if (region is not null)
                areas.Add(_places[i]);

            _shown[i] = (region, world, _places[i]);
        }

        return true;
    }

    protected override void UpdateAnimation() => AnimationState.Update(DeltaTime);

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    [MemberNotNull(nameof(Skeleton), nameof(AnimationState))]
    private void Reset(SkeletonData data)
    {
        Skeleton = new Skeleton(data);
        AnimationState = new AnimationState(Skeleton);
        if (_startingAnimation is not null)
            AnimationState.SetAnimation(0, _startingAnimation, loop: true);

        AnimationState.Update(0);
        // A character that starts over keeps its slots, and with them these.
        if (_shown.Length != Skeleton.Slots.Length)
            (_shown, _places) = (new (Sprite?, Matrix3x2, SKRect)[Skeleton.Slots.Length], new SKRect[Skeleton.Slots.Length]);

        Array.Clear(_shown);
        (_shownRevision, _covered.Revision) = (-1, -1);
        Invalidate();
    }

    private Matrix3x2 FitInto(SKRect area)
    {
        var frame = Skeleton.Data.Frame;
        var scale = Math.Min(area.Width / frame.Width, area.Height / frame.Height);
        return new Matrix3x2(scale, 0, 0, scale, area.MidX - frame.MidX * scale, area.MidY - frame.MidY * scale);
    }
}
