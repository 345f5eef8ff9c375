using System.Diagnostics.CodeAnalysis;

namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>
/// Animates a skeleton and shows it with its frame fitted into the object's rectangle. The pose on screen follows the
/// skeleton's once a cut-out would move by a fraction of a pixel, so a slow breath is painted in the steps the eye sees
/// rather than on every frame; each pose painted is one the skeleton took.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    /// <summary>How far, in pixels, the corner of a cut-out may lag behind the skeleton's pose.</summary>
    internal const float HeldMovement = 0.25f;

    private readonly string? _startingAnimation;
    private (Sprite? Region, Matrix3x2 World)[] _posed = [];
    private (Sprite? Region, Matrix3x2 World, SKRect Place)[] _shown = [];
    private SKRect[] _places = [];

    // On a graphics card, the cut-outs drawn from one sheet, in rows across it, with room from the start for all that a
    // character swaps in; and where each was placed in the frame being drawn.
    private readonly RasterSheet _sheet = new(narrowest: 1024, rasters: 48);
    private SKImage?[] _rasters = [];
    private (SKMatrix Matrix, SKPoint? Corner)[] _placements = [];
    private int _checkedRevision = -1;
    private int _posedFrom = -1;
    private int _poseRevision;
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
            FollowSkeleton();
            if (_covered.Revision == _poseRevision && _covered.Size == Object.Size)
                return _covered.Bounds;

            var fit = FitInto(base.PaintBounds);
            var covered = SKRect.Empty;
            for (var i = 0; i < _posed.Length; i++)
            {
                if (_posed[i] is not ({ } region, var world))
                    continue;

                var bounds = _places[i] = ToSkia(world * fit).MapRect(region.Bounds);
                covered = covered.IsEmpty ? bounds : SKRect.Union(covered, bounds);
            }

            _covered = (_poseRevision, Object.Size, covered);
            return covered;
        }
    }

    /// <summary>Its cut-outs are pictures, drawn without smoothing their edges.</summary>
    protected internal override bool IsAlikeAroundHoles(SKRectI clip) => true;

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
        if (painter.Canvas.Context is not null)
        {
            DrawOnCard(painter.Canvas, toScreen, fit, painter.PixelsPerUnit, paint);
            return;
        }

        foreach (var (part, world) in _posed)
        {
            if (part is not { } region)
                continue;

            painter.Canvas.SetMatrix(toScreen.PreConcat(ToSkia(world * fit)));
            region.Draw(painter.Canvas, region.Bounds, paint, painter.PixelsPerUnit * fit.M11, snap: world.IsIdentity);
        }
    }

    /// <summary>Draws each cut-out as a sprite would, but from the sheet once there is one.</summary>
    private void DrawOnCard(SKCanvas canvas, SKMatrix toScreen, Matrix3x2 fit, float pixelsPerUnit, SKPaint paint)
    {
        for (var i = 0; i < _posed.Length; i++)
        {
            if (_posed[i] is not ({ } region, var world))
            {
                (_rasters[i], _placements[i]) = (null, default);
                continue;
            }

            var matrix = toScreen.PreConcat(ToSkia(world * fit));
            var (raster, corner) = region.Place(matrix, region.Bounds, pixelsPerUnit * fit.M11, snap: world.IsIdentity);
            (_rasters[i], _placements[i]) = (raster, (matrix, corner));
        }

        // Asked with the whole pose, so that the sheet settles on it; until then each cut-out is drawn on its own.
        _ = _sheet.For(_rasters, SeenInFrame);
        for (var i = 0; i < _posed.Length; i++)
        {
            if (_rasters[i] is not { } raster)
                continue;

            var (matrix, corner) = _placements[i];
            canvas.SetMatrix(matrix);
            _sheet.Draw(canvas, raster, corner, _posed[i].Region!.Bounds, paint, smooth: true);
        }
    }

    protected override void OnDestroy() => _sheet.Dispose();

    /// <summary>A character that breathes moves most of its cut-outs a little, but seldom all: its feet stay put.</summary>
    protected internal override bool FindMovedParts(List<SKRect> areas)
    {
        // Where each cut-out is now comes with the bounds, which the renderer asked for first in this frame.
        _ = PaintBounds;
        if (_shownRevision == _poseRevision)
            return true;

        _shownRevision = _poseRevision;
        for (var i = 0; i < _posed.Length; i++)
        {
            var (region, world) = _posed[i];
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

    protected override void UpdateAnimation()
    {
        var before = Skeleton.Revision;
        AnimationState.Update(DeltaTime);

        // A pose that has come to rest is shown as it is, however little it had still to move.
        if (Skeleton.Revision == before && _posedFrom != before)
            TakePose();
    }

    /// <summary>Takes the skeleton's pose once a cut-out changed, or one would move on screen by the held movement.</summary>
    private void FollowSkeleton()
    {
        if (_checkedRevision == Skeleton.Revision)
            return;

        _checkedRevision = Skeleton.Revision;
        var fit = FitInto(base.PaintBounds);
        var slots = Skeleton.Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            var (region, world) = (slots[i].Attachment?.Region, slots[i].Bone.World);
            var (wasRegion, wasWorld) = _posed[i];
            var hasMoved = region is not null && world != wasWorld
                && LargestLag(region.Bounds, world * fit - wasWorld * fit) >= HeldMovement;
            if (hasMoved || !ReferenceEquals(region, wasRegion))
            {
                TakePose();
                return;
            }
        }
    }

    private void TakePose()
    {
        var slots = Skeleton.Slots;
        for (var i = 0; i < slots.Length; i++)
            _posed[i] = (slots[i].Attachment?.Region, slots[i].Bone.World);

        (_posedFrom, _checkedRevision) = (Skeleton.Revision, Skeleton.Revision);
        _poseRevision++;
    }

    /// <summary>How far on screen a point of the cut-out would move; the move is affine, so it is largest at a corner.</summary>
    private float LargestLag(SKRect bounds, Matrix3x2 change)
    {
        var screen = Object.ToScreen;
        var largest = 0f;
        ReadOnlySpan<(float, float)> corners =
            [(bounds.Left, bounds.Top), (bounds.Right, bounds.Top), (bounds.Left, bounds.Bottom), (bounds.Right, bounds.Bottom)];
        foreach (var (x, y) in corners)
        {
            var lag = Vector2.Transform(new Vector2(x, y), change);
            largest = Math.Max(largest, screen.MapVector(lag.X, lag.Y).Length);
        }

        return largest;
    }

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
        var count = Skeleton.Slots.Length;
        if (_shown.Length != count)
        {
            (_posed, _shown) = (new (Sprite?, Matrix3x2)[count], new (Sprite?, Matrix3x2, SKRect)[count]);
            (_places, _rasters, _placements) = (new SKRect[count], new SKImage?[count], new (SKMatrix, SKPoint?)[count]);
        }

        Array.Clear(_shown);
        TakePose();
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
