using System.Collections.Concurrent;
using System.Xml.Linq;
using Brimvault.Platform.Storage;
using Svg.Skia;

namespace Brimvault.Platform.Ui;

/// <summary>The SVG files of the art folder, each read once, as sprites.</summary>
public static class ArtLibrary
{
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = new();
    private static readonly ConcurrentDictionary<string, XElement?> Drawings = new();
    private static readonly Lock Parsing = new();

    /// <summary>Reads every drawing now. Meant for a background thread, so that no screen has to wait for its art.</summary>
    public static void Preload()
    {
        var folder = Resources.Require("art");
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).OrderBy(file => file.Length))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            foreach (var name in RegionsOf(path).Select(region => $"{path}#{region}").DefaultIfEmpty(path))
                _ = Sprite.Load(name).Bounds;
        }
    }

    /// <summary>The ids of a drawing's top-level groups; none when there is no such drawing.</summary>
    public static IEnumerable<string> RegionsOf(string path) =>
        DrawingAt(path)?.Elements().Select(RegionName).OfType<string>() ?? [];

    internal static Sprite? Find(string path) => Sprites.GetOrAdd(path, Create);

    private static Sprite? Create(string path)
    {
        var parts = path.Split('#', 2);
        if (DrawingAt(parts[0]) is not { } drawing)
            return null;

        if (parts.Length == 1)
            return new Sprite(path, () => Parse(drawing));

        var group = drawing.Elements().FirstOrDefault(element => RegionName(element) == parts[1]);
        return group is null ? null : new Sprite(path, () => Crop(Parse(Isolate(drawing, group))));
    }

    private static XElement? DrawingAt(string path) =>
        Drawings.GetOrAdd(path, static path => Resources.Locate($"art/{path}.svg") is { } file ? XElement.Load(file) : null);

    private static string? RegionName(XElement element) =>
        element.Name.LocalName == "g" ? (string?)element.Attribute("id") : null;

    /// <summary>A drawing of one group, with just the definitions that it refers to, since parsing is what costs.</summary>
    private static XElement Isolate(XElement drawing, XElement group)
    {
        var needed = new List<XElement> { group };
        for (var i = 0; i < needed.Count; i++)
        {
            var references = needed[i].DescendantsAndSelf().Attributes().Select(ReferencedId).OfType<string>().ToHashSet();
            needed.AddRange(drawing.Descendants()
                .Where(element => element.Attribute("id") is { } id && references.Contains(id.Value))
                .Where(element => !element.AncestorsAndSelf().Any(needed.Contains))
                .ToList());
        }

        return new XElement(
            drawing.Name, drawing.Attributes(), new XElement(drawing.Name.Namespace + "defs", needed.Skip(1)), group);
    }

    private static string? ReferencedId(XAttribute attribute) => attribute switch
    {
        { Name.LocalName: "href" } => attribute.Value.TrimStart('#'),
        _ when attribute.Value.StartsWith("url(#", StringComparison.Ordinal) => attribute.Value[5..^1],
        _ => null,
    };

    private static Artwork Parse(XElement drawing)
    {
        var svg = new SKSvg();
        lock (Parsing)
            svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting));

        // The picture starts at zero wherever the view box does, and may be scaled by a width and a height.
        var box = ((string)drawing.Attribute("viewBox")!).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(float.Parse).ToArray();
        var bounds = SKRect.Create(box[0], box[1], box[2], box[3]);
        var picture = svg.Picture!;
        var size = picture.CullRect;
        var toDrawing =
            SKMatrix.CreateScaleTranslation(bounds.Width / size.Width, bounds.Height / size.Height, bounds.Left, bounds.Top);

        // Only the picture is kept: the parsed document that it was drawn from is many times its size.
        return new Artwork(bounds, canvas => canvas.DrawPicture(picture, toDrawing));
    }

    /// <summary>Narrows the bounds to what is painted, found on a small raster so that strokes and clips count.</summary>
    private static Artwork Crop(Artwork whole)
    {
        const float Step = 2;
        using var image =
            whole.Rasterise((int)MathF.Ceiling(whole.Bounds.Width / Step), (int)MathF.Ceiling(whole.Bounds.Height / Step));
        using var pixels = image.PeekPixels();
        var painted = SKRectI.Empty;
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.GetPixelSpan<uint>().Slice(y * image.Width, image.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;

            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            painted = painted.IsEmpty ? line : SKRectI.Union(painted, line);
        }

        var toDrawing = SKMatrix.CreateScaleTranslation(
            whole.Bounds.Width / image.Width, whole.Bounds.Height / image.Height, whole.Bounds.Left, whole.Bounds.Top);
        return whole with { Bounds = toDrawing.MapRect(SKRectI.Inflate(painted, 1, 1)) };
    }
}
