namespace Brimvault.Look;

/// <summary>The pieces that every scene is made of. Each returns an object for the scene to place.</summary>
internal static partial class Kit
{
    public const float Margin = 48;
    public const float WideMargin = 96;
    public const float Gap = 24;
    public const float Corner = 36;
    public const float WideCorner = 48;
    public const float Lip = 12;

    /// <summary>What <c>sprite=N</c> shows in rich text: star, clock, crown, prize money, coin.</summary>
    public static IReadOnlyList<string> InlineSprites =>
        ["items/star", "items/clock", "items/crown", "items/money", "items/coin"];

    public static SceneObject Group(params IEnumerable<SceneObject> children) => new SceneObject().Add(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Row(Gap, children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Group(children).With(new RowLayout { Gap = gap });

    public static SceneObject Column(params IEnumerable<SceneObject> children) => Column(Gap, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Group(children).With(new ColumnLayout { Gap = gap });

    public static SceneObject Grid(int columns, float cellHeight, params IEnumerable<SceneObject> children) =>
        Group(children).With(new GridLayout(columns, cellHeight) { Gap = Gap });

    /// <summary>Takes a share of the room that a row or column has left over.</summary>
    public static SceneObject Spacer(float share = 1) => new SceneObject().Flexible(share);

    public static SceneObject Space(float length) => new SceneObject().Sized(length);

    /// <summary>Keeps room free inside a row, column or grid.</summary>
    public static SceneObject Padded(this SceneObject layout, float x, float y)
    {
        LayoutOf(layout, nameof(Padded)).Padding = new Vector2(x, y);
        return layout;
    }

    /// <summary>Gathers the cells of a row at its left, or of a column at its top, instead of in the middle.</summary>
    public static SceneObject FromStart(this SceneObject layout)
    {
        LayoutOf(layout, nameof(FromStart)).Align = 0;
        return layout;
    }

    private static LayoutGroup LayoutOf(SceneObject layout, string call) =>
        layout.Find<LayoutGroup>()
        ?? throw new InvalidOperationException($"{call} takes a row, column or grid, and {layout.Describe()} is none");

    public static SceneObject Text(string text, TextStyle style, out Label label) =>
        new SceneObject().With(style.Write(text), out label);

    public static SceneObject Text(string text, TextStyle style) => Text(text, style, out _);

    public static SceneObject Title(string text) => Text(text, TextStyle.Title);

    public static SceneObject Body(string text) => Text(text, TextStyle.Body);

    public static SceneObject Caption(string text) => Text(text, TextStyle.Caption);

    /// <summary>A drawing of the art folder, such as "items/coin".</summary>
    public static SceneObject Picture(string path) => Picture(Sprite.Load(path), out _);

    public static SceneObject Picture(Sprite? sprite, out Image image) => new SceneObject().With(new Image(sprite), out image);

    /// <summary>One of the stroked icons of art/icons, cream unless told otherwise.</summary>
    public static SceneObject Icon(string name, float side = 84, SKColor? color = null) =>
        new SceneObject().With(new Image(Sprite.Load($"icons/{name}")) { Color = color ?? Palette.Cream }).Sized(side);

    /// <summary>Puts a rounded plate behind an object's children. On a row or column, the plate grows with them.</summary>
    public static SceneObject On(this SceneObject content, SKColor color, float radius = Corner) =>
        content.With(new Box(color, radius));

    public static SceneObject Outlined(this SceneObject plate, SKColor color, float width = 4)
    {
        var box = plate.Get<Box>();
        (box.OutlineColor, box.OutlineWidth) = (color, width);
        return plate;
    }

    /// <summary>The dark, sunken ground of lists and figures. Its rim shows it where the stage is as dark.</summary>
    public static SceneObject InWell(this SceneObject content) =>
        content.On(Palette.Deep, WideCorner).Outlined(Palette.Petrol, 3);

    /// <summary>The cream card with a lip that carries what is to be read, in ink.</summary>
    public static SceneObject OnCard(this SceneObject content) =>
        content.With(new Box(Palette.Cream, 44) { Lip = Lip, LipColor = Palette.Sand });

    public static SceneObject Disc(SKColor color, float side, params IEnumerable<SceneObject> children) =>
        Group(children).On(color, Box.Round).Sized(side);

    /// <summary>A label on a rounded badge as wide as its text. Given two lines, a text too long for the room may wrap.</summary>
    public static SceneObject Pill(string text, TextStyle style, SKColor color, out Label label, int lines = 1) =>
        Row(Text(text, lines > 1 ? style : style.OneLine, out label)).Padded(style.Size * 0.8f, 0).On(color, Box.Round)
            .Height(style.Size * (lines > 1 ? 2.25f : 2)).FitWidth();

    /// <summary>A list that scrolls by drag and wheel, with a bar when there is more than fits.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view) =>
        Group(content.Top(0)).With(new Mask()).With(new ScrollView(content), out view)
            .Add(new SceneObject().With(new ScrollBar(view)));

    /// <summary>What a list shows when it is empty or could not be had.</summary>
    public static SceneObject Notice(string icon, string title, string text) =>
        Column(Disc(Palette.Petrol, 168, Icon(icon, 104, Palette.Mist)), Text(title, TextStyle.Heading), Caption(text))
            .Padded(Margin, 0);
}
