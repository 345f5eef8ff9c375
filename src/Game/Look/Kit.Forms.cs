/*
 * Builds the text fields and drop-downs of forms as scene objects, and hands each control back
 * through an out parameter for the caller to read. All of them pass through Sunken, which puts the
 * box, the control and its FieldLook on one object. A drop-down is also given DropdownList and
 * DropdownRow as methods, which dress its list and the rows in it.
 */
namespace Brimvault.Look;

// The controls of forms. Each is named after what it asks for, which is how tests and tools find it.
internal static partial class Kit
{
    public const float FieldHeight = 120;

    private const float FieldCorner = 30;
    /// <summary>
    /// Shared by typed text and a drop-down's caption, so that both begin at the same distance from
    /// the left edge.
    /// </summary>
    private const float FieldInset = 36;

    /// <summary>One line to type into. <paramref name="maxLength"/> is 0 for no limit.</summary>
    public static SceneObject Field(string placeholder, out TextField field, int maxLength = 0) =>
        Sunken(field = NewField(placeholder, maxLength, isMultiline: false)).Named(placeholder);

    public static SceneObject PasswordField(string placeholder, out TextField field, int maxLength = 0)
    {
        var piece = Field(placeholder, out field, maxLength);
        field.IsMasked = true;
        return piece;
    }

    /// <summary>Several lines to type into.</summary>
    public static SceneObject TextArea(string placeholder, out TextField field, int maxLength = 0) =>
        Sunken(field = NewField(placeholder, maxLength, isMultiline: true)).Named(placeholder).Height(3 * FieldHeight);

    /// <summary>A choice from a list. It starts at the first option.</summary>
    public static SceneObject Dropdown(string name, out Dropdown dropdown, params IEnumerable<string> options)
    {
        // The arrow takes 64 and a Gap of 24, 88 in all, so an inset of 92 keeps a long caption 4
        // clear of it.
        var text = Text("", TextStyle.Body.Left.OneLine, out var caption).InsetX(FieldInset, 92);
        dropdown = new Dropdown(caption, DropdownList, DropdownRow)
        {
            Options = [.. options.Select(option => new DropdownOption(option))],
        };
        return Sunken(dropdown).Add(text, Icon("down", 64, Palette.Mist).Right(Gap)).Named(name);
    }

    private static TextField NewField(string placeholder, int maxLength, bool isMultiline) => new()
    {
        Placeholder = placeholder,
        MaxLength = maxLength,
        IsMultiline = isMultiline,
        Size = TextStyle.Body.Size,
        Padding = new Vector2(FieldInset, Gap),
        Color = Palette.Cream,
        PlaceholderColor = Palette.Mist.WithAlpha(170),
        CaretColor = Palette.Gold,
        SelectionColor = Palette.Teal,
    };

    /// <summary>
    /// The height is only a starting value: TextArea sets its own afterwards, 3 * 120 = 360.
    /// </summary>
    private static SceneObject Sunken(Control control) =>
        new SceneObject().With(new Box(Palette.Abyss, FieldCorner), out var box)
            .With(control).With(new FieldLook(control, box)).Height(FieldHeight);

    /// <summary>
    /// The view must carry a ScrollView, from which the bar reads its range and offset.
    /// </summary>
    private static SceneObject DropdownList(SceneObject view) =>
        Group(view, new SceneObject().With(new ScrollBar(view.Get<ScrollView>()))).On(Palette.Petrol, FieldCorner)
            .Outlined(Palette.Aqua);

    private static SceneObject DropdownRow(DropdownOption option, bool isChosen)
    {
        var content =
            Row(Text(option.Text, TextStyle.Body.At(38).Left.In(isChosen ? Palette.Gold : Palette.Cream).OneLine).Flexible());
        // Inserted at 0 to stand before the text, which is flexible and takes the width left over.
        if (option.Image is not null)
            content.Insert(0, Picture(option.Image, out _).Sized(64));

        // Petrol is also the colour of the list's plate, so only the chosen row stands out from
        // it.
        var style = ButtonStyle.Link with { Face = isChosen ? Palette.Deep : Palette.Petrol, Radius = 20 };
        return Pressable(style, out _, content.InsetX(Gap)).Named(option.Text);
    }
}
