namespace Brimvault.Platform.Ui;

/// <summary>
/// The picture of the graphics beneath the lowest one that keeps changing, such as a backdrop behind a host who breathes,
/// kept so that each frame copies those pixels back instead of painting every graphic under the host again.
/// </summary>
internal sealed partial class Renderer
{
    // Half a second: a clip whose changes wander from one graphic to another would otherwise keep painting pictures that
    // it throws away a few frames later.
    private const int FramesToSettle = 30;

    // Painted a little beyond the area asked for, so that a figure that sways soon finds all it needs already there.
    private const int UnderlayMargin = 32;

    private readonly Underlay _underlay = new();
    private readonly List<SKRectI> _pieces = new(ClipsOfABusyScreen);

    /// <summary>
    /// Forgets the picture once anything in it changes, and starts one below what has changed frame after frame.
    /// </summary>
    private void FollowUnderlay(int lowestChanged)
    {
        if (lowestChanged < _underlay.Count || !_underlay.Shows(_items))
            _underlay.Forget();

        // A frame that changed nothing neither settles nor unsettles anything.
        if (_underlay.Count > 0 || lowestChanged >= _items.Count)
            return;

        _underlay.Settled = lowestChanged == _underlay.Candidate ? _underlay.Settled + 1 : 0;
        _underlay.Candidate = lowestChanged;
        if (_underlay.Settled >= FramesToSettle && lowestChanged > 0)
            _underlay.Take(_items, lowestChanged);
    }

    /// <summary>
    /// Paints the parts of the picture that the areas to paint will copy and that it lacks, all before any of those areas,
    /// since a graphics card paints each run of drawing on one surface as a pass of its own.
    /// </summary>
    private void PaintUnderlay(SKCanvas canvas, SKRectI window, float pixelsPerUnit)
    {
        if (_underlay.Count == 0)
            return;

        var surface = _underlay.SurfaceFor(canvas, window.Size, out var isNew);
        if (isNew)
            _underlay.Painted.SetEmpty();

        foreach (var area in _damage.Areas)
        {
            if (TopmostHiding(area, _items.Count) >= _underlay.Count || _underlay.Painted.Contains(area))
                continue;

            var reach = SKRectI.Intersect(SKRectI.Inflate(area, UnderlayMargin, UnderlayMargin), window);
            var below = surface.Canvas;
            var outside = below.Save();
            below.ClipRect(reach);
            var first = TopmostHiding(reach, _underlay.Count);
            if (first < 0)
                below.Clear(SKColors.Black);

            PaintItems(below, reach, Math.Max(0, first), _underlay.Count, pixelsPerUnit);
            below.RestoreToCount(outside);
            _underlay.Painted.Op(reach, SKRegionOperation.Union);
        }
    }

    /// <summary>
    /// Copies the picture into an area of the canvas. Pixels in memory are drawn through a picture kept over them, since
    /// drawing their surface would first copy all of them. A graphics card pays for every pixel that it copies, so it is
    /// given the area in pieces around the covers above the picture, such as a panel, that paint over their pixels anyway:
    /// pieces of one picture go in one draw.
    /// </summary>
    private void CopyUnderlay(SKCanvas canvas, SKRectI area, SKRectI window)
    {
        var surface = _underlay.SurfaceFor(canvas, window.Size, out _);
        if (_underlay.Kept is { } kept)
        {
            canvas.DrawImage(kept, 0, 0, SKSamplingOptions.Default, _underlay.Copy);
            return;
        }

        _pieces.Clear();
        _pieces.Add(area);
        foreach (var (cover, solid) in _covers)
        {
            var hidden = SKRectI.Intersect(solid, area);
            if (cover >= _underlay.Count && IsWorthLeavingOut(hidden))
                LeaveOut(_pieces, hidden);
        }

        // Drawing the surface makes no managed picture, and a copy clipped to a rectangle is cut to it, not masked.
        foreach (var piece in _pieces)
        {
            canvas.Save();
            canvas.ClipRect(piece);
            surface.Draw(canvas, 0, 0, _underlay.Copy);
            canvas.Restore();
        }
    }

    /// <summary>Cuts a hole out of pieces that do not overlap, leaving them so.</summary>
    internal static void LeaveOut(List<SKRectI> pieces, SKRectI hole)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            var hidden = SKRectI.Intersect(piece, hole);
            if (hidden.Width <= 0 || hidden.Height <= 0)
                continue;

            pieces.RemoveAt(i);
            // Above and below the hole across the piece, then beside it.
            AddUnlessEmpty(pieces, new SKRectI(piece.Left, piece.Top, piece.Right, hidden.Top));
            AddUnlessEmpty(pieces, new SKRectI(piece.Left, hidden.Bottom, piece.Right, piece.Bottom));
            AddUnlessEmpty(pieces, new SKRectI(piece.Left, hidden.Top, hidden.Left, hidden.Bottom));
            AddUnlessEmpty(pieces, new SKRectI(hidden.Right, hidden.Top, piece.Right, hidden.Bottom));
        }

        static void AddUnlessEmpty(List<SKRectI> pieces, SKRectI piece)
        {
            if (piece.Width > 0 && piece.Height > 0)
                pieces.Add(piece);
        }
    }

    private sealed class Underlay
    {
        private readonly List<Graphic> _graphics = [];
        private SKSurface? _surface;
        private SKBitmap? _pixels;
        private GRRecordingContext? _card;
        private SKSizeI _size;

        /// <summary>How many items, from the bottom, the picture stands for; none while there is no picture.</summary>
        public int Count => _graphics.Count;

        public SKRegion Painted { get; } = new();

        public SKPaint Copy { get; } = new() { BlendMode = SKBlendMode.Src };

        /// <summary>A picture that shares the surface's pixels in memory, and so always shows them as they are now.</summary>
        public SKImage? Kept { get; private set; }

        /// <summary>The place of the lowest item that changed in the frames before, and in how many of them in a row.</summary>
        public int Candidate { get; set; } = -1;

        public int Settled { get; set; }

        public bool Shows(List<Item> items)
        {
            if (items.Count < _graphics.Count)
                return false;

            for (var i = 0; i < _graphics.Count; i++)
            {
                if (!ReferenceEquals(items[i].Graphic, _graphics[i]))
                    return false;
            }

            return true;
        }

        /// <summary>Starts a picture of the items below a place, none of whose pixels are painted yet.</summary>
        public void Take(List<Item> items, int count)
        {
            Painted.SetEmpty();
            for (var i = 0; i < count; i++)
                _graphics.Add(items[i].Graphic);
        }

        public void Forget()
        {
            _graphics.Clear();
            Painted.SetEmpty();
        }

        /// <summary>Frees its pixels, to be made again when a picture is next copied.</summary>
        public void Release()
        {
            Kept?.Dispose();
            _surface?.Dispose();
            _pixels?.Dispose();
            (Kept, _surface, _pixels) = (null, null, null);
        }

        /// <summary>Pixels as large as the window, made on the canvas's own graphics card when it has one.</summary>
        public SKSurface SurfaceFor(SKCanvas canvas, SKSizeI size, out bool isNew)
        {
            isNew = false;
            if (_surface is not null && _size == size && _card == canvas.Context)
                return _surface;

            isNew = true;
            Release();
            (_size, _card) = (size, canvas.Context);
            if (_card is { } card)
            {
                var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888);
                return _surface = SKSurface.Create(card, budgeted: false, info);
            }

            _pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height));
            _surface = SKSurface.Create(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
            Kept = SKImage.FromPixels(_pixels.PeekPixels());
            return _surface;
        }
    }
}
