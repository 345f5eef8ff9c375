/*
 * Reads back the pictures already saved in the folder, one for each name, and draws them in a
 * captioned grid, so it has to run after the last of them is written.
 */
using Brimvault.Look;
using Brimvault.Platform.Storage;

namespace Brimvault.Workbench.Galleries;

/// <summary>All the gallery's pictures side by side, as all.png.</summary>
internal static class ContactSheet
{
    private const int Margin = 12;
    private const int CaptionHeight = 28;

    public static void Write(string folder, IReadOnlyList<string> names, SKSizeI window)
    {
        // Only the window's shape counts: 540 by 960 is halved to 270 by 480, which makes a cell
        // of 282 by 520.
        var thumb = SKRect.Create(400, 480).AspectFit(window).Size.ToSizeI();
        var cell = new SKSizeI(thumb.Width + Margin, thumb.Height + CaptionHeight + Margin);
        // Twice as many columns as rows, roughly, but at least six unless there are fewer
        // pictures. A hundred names give 14 columns and 8 rows, ten give 6 and 2, and none still
        // gives one column, which keeps the division below valid.
        var columns = Math.Max(1, Math.Min(names.Count, Math.Max(6, (int)Math.Sqrt(names.Count * 2.0))));
        var rows = (names.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell.Width + Margin, rows * cell.Height + Margin));
        using var typeface = SKTypeface.FromFile(Resources.Require("fonts/OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, name) in names.Index())
        {
            using var picture = SKImage.FromEncodedData(Path.Combine(folder, $"{name}.png"));
            var (row, column) = Math.DivRem(index, columns);
            var place = SKRect.Create(new SKPoint(Margin + column * cell.Width, Margin + row * cell.Height), thumb);
            sheet.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawText(name, place.MidX, place.Bottom + 20, SKTextAlign.Center, font, ink);
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, "all.png"), png.ToArray());
    }
}
