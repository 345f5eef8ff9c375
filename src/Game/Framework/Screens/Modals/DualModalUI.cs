/*
 * Shows a question and forwards clicks to whichever callbacks are set at that moment.
 */
namespace Brimvault.Framework.Screens.Modals;

/// <summary>The texts and the two buttons of a confirmation box.</summary>
internal class DualModalUI(Label titleText, Label descriptionText, Button buttonYes, Button buttonNo) : Component
{
    public Action? OnYesClick { get; set; }

    public Action? OnNoClick { get; set; }

    public void Initialize(string? title, string? message) =>
        (titleText.Text, descriptionText.Text) = (title ?? "", message ?? "");

    /// <summary>
    /// Subscribed once, the handlers read the property at each click, so a later question replaces
    /// the callbacks instead of adding to them.
    /// </summary>
    protected override void Awake()
    {
        buttonYes.Clicked += () => OnYesClick?.Invoke();
        buttonNo.Clicked += () => OnNoClick?.Invoke();
    }
}

internal sealed class LongModalUI(Label titleText, Label descriptionText, Button buttonYes, Button buttonNo)
    : DualModalUI(titleText, descriptionText, buttonYes, buttonNo);
