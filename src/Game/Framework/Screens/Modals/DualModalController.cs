/*
 * Opens the short confirmation box; how it answers is inherited from ConfirmationController.
 */
namespace Brimvault.Framework.Screens.Modals;

internal record struct DualModalStruct(string? Title, string? Message, Action? CallbackYes, Action? CallbackNo) : IConfirmation;

/// <summary>The confirmation box for a short text.</summary>
internal sealed class DualModalController(DualModalUI modalUI) : ConfirmationController<DualModalStruct>(modalUI)
{
    public const string SCENE_NAME = "DualModal";

    /// <summary>
    /// The no callback comes before the yes one here, the reverse of the record; both have the same
    /// type, so a mix-up compiles.
    /// </summary>
    public static void ShowDualModal(
        string message, Action? callbackNo, Action? callbackYes, string title = GenericModalController.DefaultTitle) =>
        Show(new DualModalStruct(title, message, callbackYes, callbackNo), SCENE_NAME, LoadMode.OnTop);
}
