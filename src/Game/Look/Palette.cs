namespace Brimvault.Look;

/// <summary>Every colour of the interface. Scenes hold none of their own.</summary>
internal static class Palette
{
    /// <summary>Wells and sheets.</summary>
    public static readonly SKColor Deep = new(0xFF06222E);

    /// <summary>Rows.</summary>
    public static readonly SKColor Petrol = new(0xFF0C3C4C);

    /// <summary>Buttons.</summary>
    public static readonly SKColor Teal = new(0xFF12707F);

    /// <summary>Quiet text.</summary>
    public static readonly SKColor Mist = new(0xFF9CCBD3);

    /// <summary>Cards and text.</summary>
    public static readonly SKColor Cream = new(0xFFFFF6E3);

    /// <summary>Text on light.</summary>
    public static readonly SKColor Ink = new(0xFF0A2530);

    /// <summary>Money, and the one main action of a screen.</summary>
    public static readonly SKColor Gold = new(0xFFFFC83D);

    /// <summary>Right, and up.</summary>
    public static readonly SKColor Mint = new(0xFF3DDBB4);

    /// <summary>Wrong, and stop.</summary>
    public static readonly SKColor Coral = new(0xFFFF5D5D);

    // The shades and highlights of the colours above, for lips, shadows and trim.
    public static readonly SKColor Abyss = new(0xFF031820);
    public static readonly SKColor Aqua = new(0xFF2FB5B4);
    public static readonly SKColor Sand = new(0xFFC9B68C);
    public static readonly SKColor Silver = new(0xFFD9E4E8);
    public static readonly SKColor Sunlight = new(0xFFFFE07A);
    public static readonly SKColor Amber = new(0xFFF29111);
    public static readonly SKColor Bronze = new(0xFFA85A00);
    public static readonly SKColor Umber = new(0xFF7A4100);
    public static readonly SKColor Jade = new(0xFF0B8F70);
    public static readonly SKColor Wine = new(0xFFA8323C);

    // The digits of the answer clock, which must read at a glance against its dark face: plenty of time, hurry, last
    // seconds.
    public static readonly SKColor ClockCalm = SKColors.White;
    public static readonly SKColor ClockHurry = new(255, 235, 4);
    public static readonly SKColor ClockLast = SKColors.Red;

    /// <summary>Laid over a screen behind a dialog.</summary>
    public static readonly SKColor Veil = Abyss.WithAlpha(190);

    public static readonly SKColor Gloss = SKColors.White.WithAlpha(56);

    public static readonly Gradient Gilding = new(Sunlight, Gold, Amber);
}
