using System.Runtime.InteropServices;

namespace Brimvault.Platform.Ui;

/// <summary>Finds where a picture lets nothing through.</summary>
internal static class SolidPixels
{
    /// <summary>The side, in pixels, of the squares that are found solid or not as one.</summary>
    public const int Square = 4;

    // Alpha is the last byte of each pixel, which is the highest of its 32 bits on a little-endian processor.
    private static readonly int AlphaShift = BitConverter.IsLittleEndian ? 24 : 0;

    /// <summary>
    /// The largest rectangle of whole squares whose pixels all have full alpha, in 32-bit pixels with alpha in their last
    /// byte; empty when there is none at least <paramref name="smallest"/> pixels a side. A rectangle that large holds a
    /// pixel of a grid that size, so a picture with no solid pixel on that grid, such as a soft glow, is passed over at a
    /// glance. Otherwise each row of squares stands on the columns of solid squares that reach up to it, and the largest
    /// rectangle under that skyline is found with a stack of the columns still rising.
    /// </summary>
    public static SKRectI Largest(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes, int smallest)
    {
        if (!HasSolidOnGrid(pixels, width, height, rowBytes, Math.Max(1, smallest)))
            return SKRectI.Empty;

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

        var found = new SKRectI(best.Left * Square, best.Top * Square, best.Right * Square, best.Bottom * Square);
        return found.Width >= smallest && found.Height >= smallest ? found : SKRectI.Empty;
    }

    private static bool HasSolidOnGrid(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes, int spacing)
    {
        for (var y = spacing - 1; y < height; y += spacing)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * rowBytes, width * 4));
            for (var x = spacing - 1; x < width; x += spacing)
            {
                if ((byte)(row[x] >> AlphaShift) == byte.MaxValue)
                    return true;
            }
        }

        return false;
    }

    private static bool IsSolid(ReadOnlySpan<byte> pixels, int rowBytes, int left, int top)
    {
        var all = uint.MaxValue;
        for (var y = top; y < top + Square; y++)
        {
            foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * rowBytes + left * 4, Square * 4)))
                all &= pixel;
        }

        return (byte)(all >> AlphaShift) == byte.MaxValue;
    }
}
