namespace Brimvault.Platform.Ui;

/// <summary>A picture that is rasterised once for each size at which it is shown.</summary>
public sealed class Sprite
{
    private const int KeptSizes = 4;
    private const int LargestSide = 4096;

    // A solid part smaller than this on either side would hide too little to be worth a graphic's time.
    private const int SmallestSolidSide = 64;

    // Sizes larger than this go to a graphics card one by one: a sheet of them would cost more to send than draws save.
    private const int LargestOnSheet = 512;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // A view of a raster's pixels, kept for the next.
    [ThreadStatic]
    private static SKPixmap? _peeked;

    private readonly Lazy<Artwork> _artwork;
    private readonly List<SKImage> _rasters = [];

    // The raster that was placed last, and so will most likely be drawn next, the one placed when the solid part was last
    // asked for, and what of a raster was last found solid.
    private SKImage? _placed;
    private SKImage? _askedOf;
    private (SKImage? Raster, SKRect Part) _solid;

    // On a graphics card, the raster drawn last and in which frame; once two sizes are drawn in one frame, the sizes drawn
    // together and the sheet of them.
    private (SKImage? Raster, long Frame) _drawnLast = (null, -1);
    private SizesShown? _shown;

    // The last shader asked for, and what it was made of.
    private SKShader? _shader;
    private SKImage? _shaderRaster;
    private bool _isShaderFiltered;

    internal Sprite(string name, Func<Artwork> read) => (Name, _artwork) = (name, new Lazy<Artwork>(read));

    public string Name { get; }

    /// <summary>Its place in the drawing that it comes from.</summary>
    public SKRect Bounds => _artwork.Value.Bounds;

    /// <summary>
    /// A rectangle of <see cref="Bounds"/> that the raster drawn last paints solid, a pixel of that raster in from where it
    /// stops being so; empty when no part of it is solid and large enough to be worth knowing. A raster is looked at once
    /// it is still the one drawn the next time that this is asked, so that a picture that zooms, and is rasterised anew on
    /// each frame, is not looked at as well.
    /// </summary>
    public SKRect SolidPart
    {
        get
        {
            var wasAskedOf = _askedOf;
            _askedOf = _placed;
            if (_placed is null || (_solid.Raster != _placed && _placed != wasAskedOf))
                return SKRect.Empty;

            if (_solid.Raster != _placed)
                _solid = (_placed, SolidPartOf(_placed));

            return _solid.Part;
        }
    }

    /// <summary>
    /// The drawing "folder/file" under the art folder or, as "folder/file#id", one of its top-level groups, cropped.
    /// </summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite '{path}'.");

    /// <summary>As <see cref="Load"/>, for a path that may name nothing.</summary>
    public static Sprite? Find(string path) => ArtLibrary.Find(path);

    /// <summary>A sprite from PNG or JPEG bytes; null when they are not a whole picture.</summary>
    public static Sprite? Decode(byte[] bytes)
    {
        using var codec = bytes.Length == 0 ? null : SKCodec.Create(new MemoryStream(bytes));
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } })
            return null;

        using var bitmap =
            new SKBitmap(codec.Info.WithColorType(SKImageInfo.PlatformColorType).WithAlphaType(SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        var image = SKImage.FromBitmap(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Painted("decoded", new SKSize(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>A sprite that code paints, for what is costly to draw and seldom changes.</summary>
    public static Sprite Painted(string name, SKSize size, Action<SKCanvas> paint) =>
        new(name, () => new Artwork(SKRect.Create(size), paint));

    /// <summary>Regions laid one over another, each in the place where it was drawn.</summary>
    public static Sprite Stack(string name, IReadOnlyList<Sprite> layers) => new(name, () => new Artwork(
        layers.Select(layer => layer.Bounds).Aggregate(SKRect.Union),
        canvas =>
        {
            foreach (var layer in layers)
                layer._artwork.Value.Paint(canvas);
        }));

    /// <summary>
    /// Draws it into a rectangle. At rest it is copied pixel for pixel, unless <paramref name="snap"/> is off for something
    /// that glides; turned or scaled, the same raster is filtered, unless <paramref name="smooth"/> is off for a picture
    /// with no edges, such as a soft fade, whose nearest pixel differs from the filtered one by less than a shade.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect target, SKPaint paint, float pixelsPerUnit, bool snap = true, bool smooth = true)
    {
        var (raster, corner) = Place(canvas.TotalMatrix, target, pixelsPerUnit, snap);
        if (canvas.Context is not null && SheetOnCard(raster) is { } sheet)
            sheet.Draw(canvas, raster, corner, target, paint, smooth);
        else
            DrawPlaced(canvas, raster, corner, target, paint, smooth);
    }

    /// <summary>Draws a raster where <see cref="Place"/> put it, under the canvas's matrix that it was placed for.</summary>
    internal static void DrawPlaced(SKCanvas canvas, SKImage raster, SKPoint? corner, SKRect target, SKPaint paint, bool smooth)
    {
        if (corner is not { } pixel)
        {
            canvas.DrawImage(raster, target, smooth ? Smooth : SKSamplingOptions.Default, paint);
            return;
        }

        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(raster, pixel.X, pixel.Y, SKSamplingOptions.Default, paint);
        canvas.SetMatrix(matrix);
    }

    /// <summary>
    /// The raster that <see cref="Draw"/> would paint into the rectangle, as a shader in its own pixels, and the matrix that
    /// puts those pixels where it would paint them, for filling a shape with it. A shader under the canvas's turned matrix
    /// would be sampled through the turn: set the canvas to <paramref name="placed"/> and map the shape into it instead. The
    /// shader stays the same while the picture moves, grows or shrinks, so that an animation makes no new one a frame.
    /// </summary>
    public SKShader ShaderFor(
        SKCanvas canvas, SKRect target, float pixelsPerUnit, out SKMatrix placed, bool snap = true, bool smooth = true)
    {
        var matrix = canvas.TotalMatrix;
        var (raster, corner) = Place(matrix, target, pixelsPerUnit, snap);
        var isFiltered = smooth && corner is null;
        placed = corner is { } pixel
            ? SKMatrix.CreateTranslation(pixel.X, pixel.Y)
            : matrix.PreConcat(SKMatrix.CreateScaleTranslation(
                target.Width / raster.Width, target.Height / raster.Height, target.Left, target.Top));
        if (_shader is not null && _shaderRaster == raster && _isShaderFiltered == isFiltered)
            return _shader;

        _shader?.Dispose();
        (_shaderRaster, _isShaderFiltered) = (raster, isFiltered);
        return _shader = raster.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, isFiltered ? Smooth : SKSamplingOptions.Default);
    }

    /// <summary>Frees its pixels at once. It can still be drawn, at the cost of rasterising it again.</summary>
    public void ReleaseRasters()
    {
        _shown?.Dispose();
        (_shown, _drawnLast) = (null, (null, -1));
        _shader?.Dispose();
        (_shader, _shaderRaster, _placed, _askedOf, _solid) = (null, null, null, null, default);
        _rasters.ForEach(raster => raster.Dispose());
        _rasters.Clear();
    }

    public override string ToString() => Name;

    /// <summary>The rectangle that stands in one rectangle where a part stands in another.</summary>
    internal static SKRect Relocate(SKRect part, SKRect from, SKRect into)
    {
        var (scaleX, scaleY) = (into.Width / from.Width, into.Height / from.Height);
        return new SKRect(
            into.Left + (part.Left - from.Left) * scaleX, into.Top + (part.Top - from.Top) * scaleY,
            into.Left + (part.Right - from.Left) * scaleX, into.Top + (part.Bottom - from.Top) * scaleY);
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);

    /// <summary>The raster for a rectangle under a matrix, and its corner's pixel when it is copied pixel for pixel.</summary>
    internal (SKImage Raster, SKPoint? Corner) Place(SKMatrix matrix, SKRect target, float pixelsPerUnit, bool snap)
    {
        var zoom = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY) / pixelsPerUnit;
        var density = zoom > 1.3f ? pixelsPerUnit * 2 : pixelsPerUnit;
        var raster = _placed = RasterOf(Pixels(target.Width * density), Pixels(target.Height * density));
        var isAtRest = matrix is { SkewX: 0, ScaleX: > 0 } && matrix.ScaleX == matrix.ScaleY && Math.Abs(zoom - 1) < 1e-4f;
        if (!snap || !isAtRest || Math.Max(raster.Width, raster.Height) == LargestSide)
            return (raster, null);

        var corner = matrix.MapPoint(target.Location);
        return (raster, new SKPoint(MathF.Round(corner.X), MathF.Round(corner.Y)));
    }

    /// <summary>
    /// The sheet to draw a raster from on a graphics card; none for a picture drawn at one size a frame, as most are, which
    /// never pays for keeping the sizes drawn together.
    /// </summary>
    private RasterSheet? SheetOnCard(SKImage raster)
    {
        if (Math.Max(raster.Width, raster.Height) > LargestOnSheet)
            return null;

        var frame = Time.Frame;
        if (_shown is null)
        {
            if (_drawnLast.Frame != frame || _drawnLast.Raster is not { } first || ReferenceEquals(first, raster))
            {
                _drawnLast = (raster, frame);
                return null;
            }

            _shown = new SizesShown();
            _shown.SheetFor(first, frame);
        }

        return _shown.SheetFor(raster, frame);
    }

    private SKImage RasterOf(int width, int height)
    {
        foreach (var kept in _rasters)
        {
            if (kept.Width == width && kept.Height == height)
                return kept;
        }

        if (_rasters.Count == KeptSizes)
        {
            _shown?.Forget(_rasters[0]);
            if (ReferenceEquals(_drawnLast.Raster, _rasters[0]))
                _drawnLast = (null, -1);

            _rasters[0].Dispose();
            _rasters.RemoveAt(0);
        }

        _rasters.Add(_artwork.Value.Rasterise(width, height));
        return _rasters[^1];
    }

    /// <summary>The largest rectangle of whole pixels with nothing showing through, in the place of the artwork.</summary>
    private SKRect SolidPartOf(SKImage pixels)
    {
        if (Math.Min(pixels.Width, pixels.Height) < SmallestSolidSide || Math.Max(pixels.Width, pixels.Height) == LargestSide)
            return SKRect.Empty;

        var map = _peeked ??= new SKPixmap();
        if (!pixels.PeekPixels(map) || map.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
            return SKRect.Empty;

        var solid = SolidPixels.Largest(map.GetPixelSpan(), map.Width, map.Height, map.RowBytes, SmallestSolidSide + 2);
        if (solid.IsEmpty)
            return SKRect.Empty;

        solid.Inflate(-1, -1);
        return Relocate(solid, SKRect.Create(pixels.Width, pixels.Height), Bounds);
    }

    /// <summary>
    /// On a graphics card, the sizes of a picture drawn in the same frame, such as coins near and far, and the sheet of
    /// them once the same sizes are drawn together frame after frame: they then go in one draw rather than one for each
    /// run of a size.
    /// </summary>
    internal sealed class SizesShown : IDisposable
    {
        private readonly RasterSheet _sheet = new(narrowest: 0, rasters: KeptSizes);

        // The rasters drawn in this frame and in the one before, smallest first, so that the same sizes make the same
        // ask in whatever order a frame draws them.
        private SKImage?[] _now = new SKImage?[KeptSizes];
        private SKImage?[] _before = new SKImage?[KeptSizes];
        private long _frame = -1;

        /// <summary>The sheet to draw a raster from: one that holds it and all the sizes drawn in the frame before.</summary>
        public RasterSheet? SheetFor(SKImage raster, long frame)
        {
            if (frame != _frame)
            {
                (_now, _before) = (_before, _now);
                Array.Clear(_now);
                if (frame != _frame + 1)
                    Array.Clear(_before);

                _frame = frame;
            }

            Note(raster);
            return _before[1] is not null && _sheet.For(_before, frame) is not null && _sheet.Holds(raster) ? _sheet : null;
        }

        /// <summary>Forgets a raster that its sprite lets go of.</summary>
        public void Forget(SKImage raster)
        {
            Remove(_now, raster);
            Remove(_before, raster);
        }

        public void Dispose() => _sheet.Dispose();

        private void Note(SKImage raster)
        {
            var count = 0;
            for (; count < _now.Length && _now[count] is { } noted; count++)
            {
                if (ReferenceEquals(noted, raster))
                    return;
            }

            if (count == _now.Length)
                return;

            var at = count;
            for (; at > 0 && IsLarger(_now[at - 1]!, raster); at--)
                _now[at] = _now[at - 1];

            _now[at] = raster;
        }

        private static bool IsLarger(SKImage one, SKImage other) =>
            (one.Width * one.Height, one.Width).CompareTo((other.Width * other.Height, other.Width)) > 0;

        private static void Remove(SKImage?[] rasters, SKImage raster)
        {
            var at = Array.IndexOf(rasters, raster);
            if (at < 0)
                return;

            Array.Copy(rasters, at + 1, rasters, at, rasters.Length - at - 1);
            rasters[^1] = null;
        }
    }
}

/// <summary>What a sprite shows, at no size in particular.</summary>
internal sealed record Artwork(SKRect Bounds, Action<SKCanvas> Paint)
{
    /// <summary>
    /// Paints it on pixels of its own, through a canvas made for them: a surface's canvas costs the surface a table of
    /// what it owns, a kilobyte for every raster, and a coin that zooms through new sizes makes a raster for each.
    /// </summary>
    public SKImage Rasterise(int width, int height)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Scale(width / Bounds.Width, height / Bounds.Height);
            canvas.Translate(-Bounds.Left, -Bounds.Top);
            Paint(canvas);
        }

        // Left alone from here on, so that the picture shares the pixels rather than copying them.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
