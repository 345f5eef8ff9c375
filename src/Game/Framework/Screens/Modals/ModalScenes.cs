/*
 * Builds the object trees of the message boxes. Each method lays its widgets out in a dialog,
 * catches the changeable ones as out variables, hands them to a view component and then gives that
 * view to the controller. Dual and Long share the frame made by Confirmation and differ in their
 * message area and component types.
 */
namespace Brimvault.Framework.Screens.Modals;

/// <summary>The three boxes. Their texts have a fixed room and shrink to it, so no message can push a button away.</summary>
internal static class ModalScenes
{
    /// <summary>
    /// Both emblems are built in; GenericModalUI.Initialize then leaves just one of them active.
    /// </summary>
    public static SceneObject Generic() =>
        Kit.Dialog(
                Kit.Emblem("check", Palette.Mint).As(out var good),
                Kit.Emblem("alert", Palette.Coral).As(out var bad),
                Kit.Text("", TextStyle.Title, out var title).Height(96),
                Kit.Text("", TextStyle.Body, out var message).Height(230),
                Kit.GoldButton("OK", out var ok))
            .OnLayer(Layer.Error)
            .With(new GenericModalUI(title, message, ok, good, bad), out var view)
            .With(new GenericModalController(view));

    public static SceneObject Dual() =>
        Confirmation(Kit.Text("", TextStyle.Body, out var message).Height(230), out var title, out var yes, out var no)
            .With(new DualModalUI(title, message, yes, no), out var view)
            .With(new DualModalController(view));

    /// <summary>
    /// The message panel is 520 high where Dual gives its text 230, and the label sits 36 inside
    /// it.
    /// </summary>
    public static SceneObject Long() =>
        Confirmation(
                Kit.Group(Kit.Text("", TextStyle.Body.At(40).Left, out var message).Inset(36)).On(Palette.Petrol).Height(520),
                out var title,
                out var yes,
                out var no)
            .With(new LongModalUI(title, message, yes, no), out var view)
            .With(new LongModalController(view));

    /// <summary>
    /// The row shows NÃO first, yet yes comes before no in the out parameters. Both are buttons, so
    /// mixing them up would compile and run the wrong callback.
    /// </summary>
    private static SceneObject Confirmation(SceneObject message, out Label title, out Button yes, out Button no) =>
        Kit.Dialog(
                Kit.Emblem("question", Palette.Gold),
                Kit.Text("", TextStyle.Title, out title).Height(96),
                message,
                Kit.Row(Kit.TealButton("NÃO", out no).Height(140), Kit.GoldButton("SIM", out yes, 48).Height(140)))
            .OnLayer(Layer.Confirmation);
}
