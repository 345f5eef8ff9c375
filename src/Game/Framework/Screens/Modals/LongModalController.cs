/*
 * Asks a yes/no question with a long text: ShowLongModal packs the texts and both callbacks into
 * one record and loads the scene over the current one.
 */
namespace Brimvault.Framework.Screens.Modals;

internal record struct LongModalStruct(string? Title, string? Message, Action? CallbackYes, Action? CallbackNo) : IConfirmation;

/// <summary>The confirmation box for a long text.</summary>
internal sealed class LongModalController(LongModalUI modalUI) : ConfirmationController<LongModalStruct>(modalUI)
{
    public const string SCENE_NAME = "LongModal";

    /// <summary>
    /// The no callback comes first here but second in the record; both have the same type, so a
    /// swap would compile.
    /// </summary>
    public static void ShowLongModal(
        string message, Action? callbackNo, Action? callbackYes, string title = GenericModalController.DefaultTitle) =>
        Show(new LongModalStruct(title, message, callbackYes, callbackNo), SCENE_NAME, LoadMode.OnTop);
}
