namespace Brimvault.Look;

// Buttons. A button's object is named after what it says or does, which is how tests and tools find it.
internal static partial class Kit
{
    public const float ButtonHeight = 124;
    public const float MainButtonHeight = 156;

    /// <summary>What a button says when it leaves or closes what it stands on. Escape presses it.</summary>
    private static readonly string[] WaysBack = ["Voltar", "Fechar", "Não", "Agora não", "OK"];

    /// <summary>The main action. A screen has one.</summary>
    public static SceneObject GoldButton(string text, out Button button, float textSize = 58) =>
        TextButton(text, ButtonStyle.Gold, out button, textSize).Height(MainButtonHeight);

    public static SceneObject TealButton(string text, out Button button) => TextButton(text, ButtonStyle.Teal, out button);

    public static SceneObject QuietButton(string text, out Button button) => TextButton(text, ButtonStyle.Quiet, out button);

    public static SceneObject TextButton(string text, ButtonStyle style, out Button button, float textSize = 44) =>
        Pressable(style, out button, Text(text, TextStyle.Heading.At(textSize).In(style.Ink).OneLine).InsetX(Gap))
            .NamedButton(text, button).Height(ButtonHeight);

    public static SceneObject IconButton(string icon, string name, out Button button, ButtonStyle? style = null) =>
        Pressable(style ??= ButtonStyle.Teal with { Radius = 30 }, out button, Icon(icon, 76, style.Ink))
            .NamedButton(name, button).Sized(100, 100);

    /// <summary>An icon over a word. It fills its cell.</summary>
    public static SceneObject TileButton(
        string icon, string text, out Button button, ButtonStyle? style = null, float textSize = 34) =>
        Pressable(
                style ??= ButtonStyle.Teal,
                out button,
                Column(2, Icon(icon, textSize * 3, style.Ink), Text(text, TextStyle.Body.At(textSize).In(style.Ink).OneLine)))
            .Named(text);

    /// <summary>A line of text that can be pressed, for the least important way on.</summary>
    public static SceneObject LinkButton(string text, out Button button) =>
        Pressable(ButtonStyle.Link, out button, Text(text, TextStyle.Caption.At(36).In(Palette.Gold).OneLine))
            .Named(text).Height(88);

    private static SceneObject NamedButton(this SceneObject pressable, string name, Button button)
    {
        button.IsWayBack = WaysBack.Contains(name, StringComparer.OrdinalIgnoreCase);
        return pressable.Named(name);
    }

    /// <summary>Choices side by side on one capsule, of which one is marked.</summary>
    public static SceneObject Segments(params IEnumerable<SceneObject> segments) =>
        Row(0, segments).Padded(10, 10).On(Palette.Deep, Box.Round);

    /// <summary>Any content on a face that lights up under the pointer, sinks when pressed and dims when unusable.</summary>
    public static SceneObject Pressable(ButtonStyle style, out Button button, params IEnumerable<SceneObject> content)
    {
        var face = Group(content).InsetY(0, style.Lip);
        if (style.Gradient is not null)
            face.Insert(0, Group().On(Palette.Gloss, 26).AnchorY(0.64f, 1).InsetX(Gap).InsetY(10, 0));

        return Group(Group(face).With(new Box(style.Face), out var box).With(new CanvasGroup(), out var group))
            .With(new Button(), out button)
            .With(new ButtonLook(button, box, face, group) { Style = style });
    }
}
