namespace Brimvault.Hub.Account.Forms;

/// <summary>The layout that the forms share: a picture in the vault door, a line of help, the fields and the ways on.</summary>
internal static class Form
{
    /// <summary>The longest name that the backend keeps. A name field takes no more, so nothing is refused after Enter.</summary>
    public const int MaxNameLength = 40;

    public static SceneObject Screen(string title, out Button back, params IEnumerable<SceneObject> content) =>
        Kit.Screen(Kit.TopBar(title, out back), Kit.Column(28, content).InsetX(Kit.WideMargin).InsetY(Kit.BelowTopBar, Kit.Gap));

    public static SceneObject Heading(string art, float diameter, string help) =>
        Kit.Column(
            28,
            Kit.Door(diameter, Kit.Picture($"accounts/{art}").Sized(diameter * 0.74f)),
            Kit.Text(help, TextStyle.Body.At(38)));

    /// <summary>The fields over the main button. Enter in any of them presses it.</summary>
    public static SceneObject Sheet(string action, out Button submit, params IEnumerable<SceneObject> fields)
    {
        var sheet = Kit.Column(32, Kit.Column(20, fields).Padded(36, 36).InWell(), Kit.GoldButton(action, out submit));
        foreach (var field in sheet.FindAll<TextField>())
            field.Submitted += submit.Click;

        return sheet;
    }

    public static SceneObject Entry(string icon, string caption, SceneObject control) =>
        Kit.Column(8, Kit.Row(12, Kit.Icon(icon, 44, Palette.Gold), Kit.Caption(caption)).Padded(8, 0).FromStart(), control);

    public static SceneObject Email(out TextField email) => Entry("mail", "E-mail", Kit.Field("Seu e-mail", out email));

    /// <summary>A password to be chosen, and the field that repeats it.</summary>
    public static SceneObject NewPassword(string caption, out TextField password, out TextField repeated) =>
        Kit.Column(
            20,
            Entry("lock", caption, Kit.PasswordField("Pelo menos 6 caracteres", out password)),
            Entry("check", "Confirmação", Kit.PasswordField("Repita a senha", out repeated)));
}
