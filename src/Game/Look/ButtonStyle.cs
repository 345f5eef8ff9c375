namespace Brimvault.Look;

/// <summary>The colours and shape of a button: its face, the lip under it, and the ink of what it says.</summary>
internal sealed record ButtonStyle(SKColor Face, SKColor LipColor, SKColor Ink)
{
    public static readonly ButtonStyle Gold =
        new(Palette.Gold, Palette.Bronze, Palette.Ink) { Gradient = Palette.Gilding, Radius = 44 };
    public static readonly ButtonStyle Teal = new(Palette.Teal, Palette.Abyss, Palette.Cream);
    public static readonly ButtonStyle Quiet = new(Palette.Petrol, Palette.Abyss, Palette.Cream) { Outline = Palette.Teal };
    public static readonly ButtonStyle Mint = new(Palette.Mint, Palette.Jade, Palette.Ink);
    public static readonly ButtonStyle Coral = new(Palette.Coral, Palette.Wine, Palette.Ink);
    public static readonly ButtonStyle Cream = new(Palette.Cream, Palette.Sand, Palette.Ink);

    /// <summary>No face of its own: it only lights up.</summary>
    public static readonly ButtonStyle Link = new(Palette.Cream.WithAlpha(1), SKColors.Transparent, Palette.Gold) { Lip = 0 };

    public Gradient? Gradient { get; init; }

    public SKColor? Outline { get; init; }

    public float Radius { get; init; } = Kit.Corner;

    public float Lip { get; init; } = Kit.Lip;
}
