namespace Brimvault.Platform.Ui;

/// <summary>
/// Rasters drawn in the same frames, such as a character's cut-outs or a picture's sizes, side by side in one picture. A
/// graphics card draws pictures that share a texture in one go, and a raster each in a draw of its own; the processor
/// gains nothing by it.
/// </summary>
/// <param name="narrowest">
/// The least width of the sheet: a character's many cut-outs go in rows across a wide one, a picture's few sizes one
/// above the other in a sheet as wide as the widest.
/// </param>
/// <param name="rasters">How many rasters it makes room for from the start.</param>
internal sealed class RasterSheet(int narrowest, int rasters) : IDisposable
{
    // Wider than a texture any card takes, the sheet would not be drawn at all: its rasters are then drawn one by one.
    private const int LargestSide = 4096;

    // The step in which the pixels beneath a sheet grow.
    private const int Headroom = 256;

    // Each raster is framed by copies of its outermost pixels, so that filtering at its very edge finds what it would
    // find beyond the edge of a picture of its own, rather than the raster beside it. A smoothed edge is sampled up to a
    // screen pixel beyond it, and filtering reaches half a pixel of the raster further: a raster shrunk more than that
    // frame allows is drawn on its own.
    private const int Border = 4;
    private const float MostShrunk = Border - 0.5f;

    // How long rasters that the sheet lacks must go unchanged before one is made for them: a character that zooms has
    // new ones every few frames, and a blink is over in a few more.
    private const int SettlingFrames = 12;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly Comparison<SKImage> TallestFirst = (one, other) => other.Height.CompareTo(one.Height);

    // Where each raster is; a blink or a word swaps cut-outs, and those shown before stay on the sheet for the next time.
    // Room is made from the start, so that a first sheet costs no more than the next: one is made soon after a character
    // comes on screen, often in the frames that bring it.
    private readonly Dictionary<SKImage, SKRectI> _places = new(rasters, ReferenceEqualityComparer.Instance);

    // The rasters of the next sheet, kept for the one after.
    private readonly List<SKImage> _order = new(rasters);
    private SKImage?[] _lastAsked = new SKImage?[rasters];
    private int _lastAskedCount = -1;
    private long _lastAskedIn = -1;
    private SKImage?[] _unfit = [];
    private SKImage? _sheet;

    // Whether the last ask was given the sheet: while rasters settle, the one before stays but is not drawn from.
    private bool _isGiven;

    // What the sheets are painted on, kept while they fit: one that blinks or zooms comes out a few pixels taller or less.
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;

    /// <summary>
    /// The sheet that holds these rasters, or null when they are to be drawn one by one: while they change from frame to
    /// frame, as when a character zooms, or when they would not fit. A sheet is made once rasters that it lacks
    /// have been drawn unchanged for a while.
    /// </summary>
    public SKImage? For(ReadOnlySpan<SKImage?> rasters, long frame)
    {
        var sheet = Find(rasters, frame);
        _isGiven = sheet is not null;
        return sheet;
    }

    private SKImage? Find(ReadOnlySpan<SKImage?> rasters, long frame)
    {
        if (Holds(rasters))
            return _sheet;

        var isAsBefore = rasters.Length == _lastAskedCount && rasters.SequenceEqual(_lastAsked.AsSpan(0, _lastAskedCount));
        var isSettled = isAsBefore && frame - _lastAskedIn >= SettlingFrames;
        if (!isAsBefore)
        {
            if (_lastAsked.Length < rasters.Length)
                _lastAsked = new SKImage?[rasters.Length];

            rasters.CopyTo(_lastAsked);
            (_lastAskedCount, _lastAskedIn) = (rasters.Length, frame);
        }

        if (!isSettled || rasters.SequenceEqual(_unfit))
            return null;

        // Rasters that their sprites have since let go of are left out; the rest stay, unless there is no room for them.
        _order.Clear();
        foreach (var raster in rasters)
        {
            if (raster is not null && !_order.Contains(raster))
                _order.Add(raster);
        }

        var shown = _order.Count;
        foreach (var raster in _places.Keys)
        {
            if (raster.Handle != IntPtr.Zero && !_order.Contains(raster))
                _order.Add(raster);
        }

        _sheet?.Dispose();
        _sheet = Make();
        if (_sheet is null && _order.Count > shown)
        {
            _order.RemoveRange(shown, _order.Count - shown);
            _sheet = Make();
        }

        if (_sheet is null)
            _unfit = rasters.ToArray();

        return _sheet;
    }

    /// <summary>Whether <see cref="For"/> last gave a sheet, and that sheet holds a raster.</summary>
    public bool Holds(SKImage raster) => _isGiven && _places.ContainsKey(raster);

    /// <summary>
    /// Draws a raster where <see cref="Sprite.Place"/> put it, as <see cref="Sprite.DrawPlaced"/> would draw it alone: from
    /// the sheet that <see cref="For"/> last gave when that holds it, and on its own when it does not, or when the raster
    /// is shrunk more than its frame on the sheet allows.
    /// </summary>
    public void Draw(SKCanvas canvas, SKImage raster, SKPoint? corner, SKRect target, SKPaint paint, bool smooth)
    {
        if (!_isGiven || !_places.TryGetValue(raster, out var place))
        {
            Sprite.DrawPlaced(canvas, raster, corner, target, paint, smooth);
            return;
        }

        if (corner is not { } pixel)
        {
            var matrix = canvas.TotalMatrix;
            var across = target.Width * float.Hypot(matrix.ScaleX, matrix.SkewY) * MostShrunk;
            var down = target.Height * float.Hypot(matrix.SkewX, matrix.ScaleY) * MostShrunk;
            if (across < raster.Width || down < raster.Height)
                Sprite.DrawPlaced(canvas, raster, corner, target, paint, smooth);
            else
                canvas.DrawImage(_sheet!, place, target, smooth ? Sprite.Smooth : SKSamplingOptions.Default, paint);

            return;
        }

        var placed = canvas.TotalMatrix;
        canvas.ResetMatrix();
        var copied = SKRect.Create(pixel.X, pixel.Y, raster.Width, raster.Height);
        canvas.DrawImage(_sheet!, place, copied, SKSamplingOptions.Default, paint);
        canvas.SetMatrix(placed);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _pixels?.Dispose();
        (_canvas, _pixels) = (null, null);
        _sheet?.Dispose();
        (_sheet, _isGiven) = (null, false);
        _places.Clear();
        _lastAskedCount = -1;
    }

    private bool Holds(ReadOnlySpan<SKImage?> rasters)
    {
        if (_sheet is null)
            return false;

        foreach (var raster in rasters)
        {
            if (raster is not null && !_places.ContainsKey(raster))
                return false;
        }

        return true;
    }

    private SKImage? Make()
    {
        _places.Clear();
        if (Arrange() is not { } size)
        {
            _places.Clear();
            return null;
        }

        if (_pixels is null || _pixels.Width < size.Width || _pixels.Height < size.Height)
        {
            _canvas?.Dispose();
            _pixels?.Dispose();
            _pixels = new SKBitmap(new SKImageInfo(RoundedUp(size.Width), Math.Min(LargestSide, RoundedUp(size.Height))));
            _canvas = new SKCanvas(_pixels);
        }

        _pixels.Erase(SKColors.Transparent);
        foreach (var (raster, place) in _places)
            Frame(_canvas!, raster, place);

        // A copy, so that the pixels can be painted over for the next sheet while a card may still hold this one.
        return SKImage.FromBitmap(_pixels);
    }

    /// <summary>Lays the rasters out in rows, tallest first; null when the sheet would be too large.</summary>
    private SKSizeI? Arrange()
    {
        var width = narrowest;
        foreach (var raster in _order)
            width = Math.Max(width, raster.Width + 2 * Border);

        _order.Sort(TallestFirst);
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (var raster in _order)
        {
            var (cellWidth, cellHeight) = (raster.Width + 2 * Border, raster.Height + 2 * Border);
            if (x + cellWidth > width)
                (x, y, rowHeight) = (0, y + rowHeight, 0);

            _places[raster] = SKRectI.Create(x + Border, y + Border, raster.Width, raster.Height);
            (x, rowHeight) = (x + cellWidth, Math.Max(rowHeight, cellHeight));
        }

        var height = y + rowHeight;
        return width <= LargestSide && height <= LargestSide ? new SKSizeI(width, height) : null;
    }

    private static int RoundedUp(int length) => (length + Headroom - 1) / Headroom * Headroom;

    /// <summary>Copies a raster into its place, and its outermost rows, columns and corners again all around it.</summary>
    private static void Frame(SKCanvas canvas, SKImage raster, SKRectI place)
    {
        var (width, height) = (raster.Width, raster.Height);
        const int B = Border;

        // Each piece: a part of the raster, and where it goes, stretched, relative to the raster's place.
        ReadOnlySpan<(int X, int Y, int Width, int Height, int ToX, int ToY, int ToWidth, int ToHeight)> pieces =
        [
            (0, 0, width, height, 0, 0, width, height),
            (0, 0, width, 1, 0, -B, width, B), (0, height - 1, width, 1, 0, height, width, B),
            (0, 0, 1, height, -B, 0, B, height), (width - 1, 0, 1, height, width, 0, B, height),
            (0, 0, 1, 1, -B, -B, B, B), (width - 1, 0, 1, 1, width, -B, B, B),
            (0, height - 1, 1, 1, -B, height, B, B), (width - 1, height - 1, 1, 1, width, height, B, B),
        ];
        foreach (var (x, y, pieceWidth, pieceHeight, toX, toY, toWidth, toHeight) in pieces)
        {
            var target = SKRect.Create(place.Left + toX, place.Top + toY, toWidth, toHeight);
            canvas.DrawImage(raster, SKRect.Create(x, y, pieceWidth, pieceHeight), target, SKSamplingOptions.Default, Copy);
        }
    }
}
