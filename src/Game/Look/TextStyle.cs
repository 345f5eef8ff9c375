namespace Brimvault.Look;

/// <summary>The type scale. Vary a step with <c>with</c> or the shorthands rather than making up a style.</summary>
internal sealed record TextStyle(float Size, Weight Weight, SKColor Color)
{
    public static readonly TextStyle Display = new(104, Weight.ExtraBold, Palette.Gold) { IsGilded = true, Wraps = false };
    public static readonly TextStyle Title = new(68, Weight.ExtraBold, Palette.Cream);
    public static readonly TextStyle Heading = new(48, Weight.ExtraBold, Palette.Cream);
    public static readonly TextStyle Body = new(42, Weight.Bold, Palette.Cream);
    public static readonly TextStyle Caption = new(34, Weight.Bold, Palette.Mist);
    public static readonly TextStyle Small = new(28, Weight.Bold, Palette.Mist);

    /// <summary>Gold letters with depth, for the title and for money.</summary>
    public bool IsGilded { get; init; }

    /// <summary>Reads markup. Never for text from a player or the backend.</summary>
    public bool IsRich { get; init; }

    public bool Wraps { get; init; } = true;

    public float AlignX { get; init; } = 0.5f;

    public TextStyle Left => this with { AlignX = 0 };

    public TextStyle Right => this with { AlignX = 1 };

    public TextStyle Rich => this with { IsRich = true };

    public TextStyle OneLine => this with { Wraps = false };

    public TextStyle In(SKColor color) => this with { Color = color, IsGilded = false };

    public TextStyle At(float size) => this with { Size = size };

    public Label Write(string text) => new(text)
    {
        Size = Size,
        Weight = Weight,
        Color = Color,
        IsRich = IsRich,
        Wraps = Wraps,
        AlignX = AlignX,
        Gradient = IsGilded ? Palette.Gilding : null,
        Shadow = IsGilded ? Palette.Umber : null,
    };
}
