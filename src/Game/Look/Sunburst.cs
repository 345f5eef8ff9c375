namespace Brimvault.Look;

/// <summary>Twelve rays of light that fade outwards and turn with their object.</summary>
internal sealed class Sunburst : Graphic
{
    private const int Rays = 12;

    private static readonly SKRect Disc = new(-1, -1, 1, 1);

    private readonly SKPath _allRays;

    // The points that the rays are drawn through, on a disc of radius 1.
    private readonly List<SKPoint> _corners = [];

    // The shape among the light's pixels, made again in each frame in the same path.
    private readonly SKPath _placed = new();
    private readonly Sprite _light;
    private readonly RayMesh _mesh = new();

    /// <param name="core">The colour of the rays near the middle.</param>
    /// <param name="fadesFrom">Where they begin to fade, as a share of their length.</param>
    /// <param name="degrees">How wide each of them is.</param>
    public Sunburst(SKColor core, float fadesFrom, float degrees)
    {
        using var builder = new SKPathBuilder();
        var half = MathF.Tan(float.DegreesToRadians(degrees / 2));
        for (var i = 0; i < Rays; i++)
        {
            var corners = SKMatrix.CreateRotationDegrees(360f * i / Rays).MapPoints([default, new(-half, -1), new(half, -1)]);
            builder.AddPoly(corners);
            _corners.AddRange(corners);
        }

        _allRays = builder.Detach();
        _light = Sprite.Painted("sunburst", Disc.Size, canvas =>
        {
            using var fade = SKShader.CreateRadialGradient(
                new SKPoint(1, 1), 1, [core, Palette.Gold.WithAlpha(0)], [fadesFrom, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawPaint(paint);
        });
    }

    /// <summary>The square that, turned, spans just what the circle of light does.</summary>
    protected override SKRect PaintBounds
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Object.Rotation));
            var inset = Object.Size.X / 2 * (1 - 1 / (Math.Abs(sin) + Math.Abs(cos)));
            return SKRect.Inflate(base.PaintBounds, -inset, -inset);
        }
    }

    /// <summary>The rays are smoothed, and so alike only while they reach across the clip, as they do once grown wide.</summary>
    protected override bool IsAlikeAroundHoles(SKRectI clip)
    {
        var radius = Object.Size.X / 2;
        var turned = Object.ToScreen.PreConcat(SKMatrix.CreateScaleTranslation(radius, radius, radius, radius));
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var corner in _corners)
        {
            var x = turned.MapPoint(corner).X;
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }

        return ReachesAcross(new SKRect(left, 0, right, 0), clip);
    }

    protected override void Draw(in Painter painter)
    {
        var (canvas, radius) = (painter.Canvas, painter.Area.Width / 2);
        var turned = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(radius, radius, radius, radius));
        var reach = float.Hypot(turned.ScaleX, turned.SkewY);
        var paint = painter.Fill(Color);
        if (canvas.Context is null)
            DrawShape(canvas, turned, reach, painter.PixelsPerUnit * radius, paint);
        else
            DrawMesh(canvas, turned, reach, painter.PixelsPerUnit * radius, paint);

        paint.Shader = null;
    }

    protected override void OnDestroy()
    {
        _allRays.Dispose();
        _placed.Dispose();
        _mesh.Dispose();
        _light.ReleaseRasters();
    }

    /// <summary>
    /// The processor fills the twelve rays as one shape with the light as it stands; turning the light with them would
    /// take most of a frame, and a ray-shaped clip would cost half as much again.
    /// </summary>
    private void DrawShape(SKCanvas canvas, SKMatrix turned, float reach, float pixelsPerUnit, SKPaint paint)
    {
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(reach, reach, turned.TransX, turned.TransY));
        // While it grows, filtering the fade would double the cost of those frames and change nothing that shows.
        paint.Shader = _light.ShaderFor(canvas, Disc, pixelsPerUnit, out var placed, smooth: false);
        _ = placed.TryInvert(out var fromLight);
        canvas.SetMatrix(placed);
        _allRays.Transform(fromLight.PreConcat(turned), _placed);
        canvas.DrawPath(_placed, paint);
    }

    /// <summary>
    /// A graphics card is handed all twelve rays at once, as triangles that it turns itself, their edges smoothed by a
    /// band a pixel wide that fades out: ray by ray, each would cost a draw of its own, and as one shape they would be
    /// painted by the processor first. The light turns with them, which a round fade does not show, so the mesh in its
    /// pixels stays the same from frame to frame.
    /// </summary>
    private void DrawMesh(SKCanvas canvas, SKMatrix turned, float reach, float pixelsPerUnit, SKPaint paint)
    {
        canvas.SetMatrix(turned);
        var light = _light.ShaderFor(canvas, Disc, pixelsPerUnit, out var placed, snap: false, smooth: false);
        _ = placed.TryInvert(out var fromScreen);
        paint.Shader = light;
        canvas.SetMatrix(placed);
        canvas.DrawVertices(_mesh.For(_corners, light, fromScreen.PreConcat(turned), reach), SKBlendMode.Modulate, paint);
    }
}

/// <summary>The rays as triangles in the light's pixels, each with a band along its two long edges that fades out.</summary>
internal sealed class RayMesh : IDisposable
{
    // Half the width of the band that smooths an edge, in pixels on screen.
    private const float HalfBand = 0.5f;

    // A mesh serves while the pixels of the light stay within this share of their size on screen when it was made.
    private const float Tolerance = 0.05f;

    private const int PerRay = 27;

    // Copied into each mesh, and kept for the next: a light that grows makes a mesh every few frames.
    private SKPoint[] _points = [];
    private SKColor[] _colors = [];
    private SKVertices? _vertices;
    private SKShader? _light;
    private float _reach;

    /// <param name="corners">The apex and the two far corners of each ray, on a disc of radius 1.</param>
    /// <param name="light">The light's shader, which stays the same while its pixels do.</param>
    /// <param name="toLight">From the disc to the light's pixels.</param>
    /// <param name="reach">The pixels on screen that the disc's radius spans.</param>
    public SKVertices For(IReadOnlyList<SKPoint> corners, SKShader light, SKMatrix toLight, float reach)
    {
        if (_vertices is not null && ReferenceEquals(light, _light) && Math.Abs(reach / _reach - 1) < Tolerance)
            return _vertices;

        var band = HalfBand / reach;
        var count = corners.Count / 3 * PerRay;
        if (_points.Length != count)
            (_points, _colors) = (new SKPoint[count], new SKColor[count]);

        var (points, colors) = (_points, _colors);
        var next = 0;
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (apex, left, right) = (corners[i], corners[i + 1], corners[i + 2]);
            var leftOut = Outward(apex, left, right);
            var rightOut = Outward(apex, right, left);
            var inner = Inset(apex, leftOut, rightOut, band);
            var (white, leftIn, rightIn) = (SKColors.White, left - Scale(leftOut, band), right - Scale(rightOut, band));
            Add(inner, leftIn, rightIn, white, white, white);
            AddBand(apex, inner, left, leftOut);
            AddBand(apex, inner, right, rightOut);
        }

        _vertices?.Dispose();
        (_light, _reach) = (light, reach);
        return _vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, colors);

        // The band meets the solid ray at the same corners, or the pixels along the seam would be painted twice or not
        // at all.
        void AddBand(SKPoint from, SKPoint inner, SKPoint to, SKPoint outward)
        {
            var (start, end) = (from - Scale(outward, band), to - Scale(outward, band));
            var (startOut, innerOut, endOut) =
                (from + Scale(outward, band), inner + Scale(outward, 2 * band), to + Scale(outward, band));
            Add(inner, end, endOut, SKColors.White, SKColors.White, SKColors.Transparent);
            Add(inner, endOut, innerOut, SKColors.White, SKColors.Transparent, SKColors.Transparent);
            Add(start, inner, innerOut, SKColors.White, SKColors.White, SKColors.Transparent);
            Add(start, innerOut, startOut, SKColors.White, SKColors.Transparent, SKColors.Transparent);
        }

        void Add(SKPoint a, SKPoint b, SKPoint c, SKColor atA, SKColor atB, SKColor atC)
        {
            (points[next], points[next + 1], points[next + 2]) = (toLight.MapPoint(a), toLight.MapPoint(b), toLight.MapPoint(c));
            (colors[next], colors[next + 1], colors[next + 2]) = (atA, atB, atC);
            next += 3;
        }
    }

    public void Dispose() => _vertices?.Dispose();

    private static SKPoint Scale(SKPoint point, float by) => new(point.X * by, point.Y * by);

    /// <summary>The unit normal of the edge from one point to another, on the side away from a third.</summary>
    private static SKPoint Outward(SKPoint from, SKPoint to, SKPoint away)
    {
        var along = to - from;
        var normal = new SKPoint(along.Y, -along.X);
        normal = Scale(normal, 1 / normal.Length);
        var side = (away.X - from.X) * normal.X + (away.Y - from.Y) * normal.Y;
        return side > 0 ? Scale(normal, -1) : normal;
    }

    /// <summary>Where the two edges from an apex meet once each is moved inwards by a distance.</summary>
    private static SKPoint Inset(SKPoint apex, SKPoint leftOut, SKPoint rightOut, float distance)
    {
        // Solves leftOut · p = -distance and rightOut · p = -distance, relative to the apex.
        var determinant = leftOut.X * rightOut.Y - leftOut.Y * rightOut.X;
        var x = (-distance * rightOut.Y + distance * leftOut.Y) / determinant;
        var y = (-distance * leftOut.X + distance * rightOut.X) / determinant;
        return new SKPoint(apex.X + x, apex.Y + y);
    }
}
