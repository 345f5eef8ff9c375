namespace Brimvault.Platform.Ui;

/// <summary>Finds where a picture lets nothing through.</summary>
internal static class SolidPixels
{
    private const int AlphaOffset = 3;

    /// <summary>
    /// The largest rectangle of pixels whose alpha is full, in 32-bit pixels with alpha in their last byte; empty when
    /// there is none. Each row stands on the columns of solid pixels that reach up to it, and the largest rectangle under
    /// that skyline is found with a stack of the columns still rising, in a single pass over the pixels.
    /// </summary>
    public static SKRectI Largest(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes)
    {
        Span<int> columns = width <= 1024 ? stackalloc int[width] : new int[width];
        Span<int> rising = width <= 1024 ? stackalloc int[width + 1] : new int[width + 1];
        columns.Clear();
        var (best, bestArea) = (SKRectI.Empty, 0L);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * rowBytes, width * 4);
            for (var x = 0; x < width; x++)
                columns[x] = row[x * 4 + AlphaOffset] == byte.MaxValue ? columns[x] + 1 : 0;

            var count = 0;
            for (var x = 0; x <= width; x++)
            {
                var column = x < width ? columns[x] : 0;
                while (count > 0 && columns[rising[count - 1]] >= column)
                {
                    var tall = columns[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    if ((long)tall * (x - left) > bestArea)
                        (best, bestArea) = (new SKRectI(left, y + 1 - tall, x, y + 1), (long)tall * (x - left));
                }

                rising[count++] = x;
            }
        }

        return best;
    }
}
