namespace Brimvault.Platform.Ui;

/// <summary>Finds where a picture lets nothing through.</summary>
internal static class SolidPixels
{
    /// <summary>The side, in pixels, of the squares that are found solid or not as one.</summary>
    public const int Square = 4;

    private const int AlphaOffset = 3;

    /// <summary>
    /// The largest rectangle of whole squares whose pixels all have full alpha, in 32-bit pixels with alpha in their last
    /// byte; empty when there is none. Each row of squares stands on the columns of solid squares that reach up to it, and
    /// the largest rectangle under that skyline is found with a stack of the columns still rising.
    /// </summary>
    public static SKRectI Largest(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes)
    {
        var across = width / Square;
        Span<int> columns = across <= 1024 ? stackalloc int[across] : new int[across];
        Span<int> rising = across <= 1024 ? stackalloc int[across + 1] : new int[across + 1];
        columns.Clear();
        var (best, bestArea) = (SKRectI.Empty, 0L);
        for (var down = 0; down < height / Square; down++)
        {
            for (var x = 0; x < across; x++)
                columns[x] = IsSolid(pixels, rowBytes, x * Square, down * Square) ? columns[x] + 1 : 0;

            var count = 0;
            for (var x = 0; x <= across; x++)
            {
                var column = x < across ? columns[x] : 0;
                while (count > 0 && columns[rising[count - 1]] >= column)
                {
                    var tall = columns[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    if ((long)tall * (x - left) > bestArea)
                        (best, bestArea) = (new SKRectI(left, down + 1 - tall, x, down + 1), (long)tall * (x - left));
                }

                rising[count++] = x;
            }
        }

        return new SKRectI(best.Left * Square, best.Top * Square, best.Right * Square, best.Bottom * Square);
    }

    private static bool IsSolid(ReadOnlySpan<byte> pixels, int rowBytes, int left, int top)
    {
        var alpha = byte.MaxValue;
        for (var y = top; y < top + Square; y++)
        {
            var row = pixels.Slice(y * rowBytes + left * 4, Square * 4);
            for (var x = AlphaOffset; x < row.Length; x += 4)
                alpha &= row[x];
        }

        return alpha == byte.MaxValue;
    }
}
