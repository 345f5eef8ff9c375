/*
 * Shows a yes-or-no dialog and reports the choice to the callback given to Show. Both buttons go
 * through Close, which a caller can also use to answer for the player, while Dismiss hides the
 * dialog without reporting anything.
 */
namespace Brimvault.Match.Questions;

/// <summary>Asks whether the chosen answer stands.</summary>
internal sealed class UI_AnswerConfirmation(SceneObject view, Button noButton, Button yesButton) : Component
{
    private Action<bool>? _callbackAction;

    public static SceneObject Build(out UI_AnswerConfirmation confirmation) =>
        Kit.Group(
                MatchLayout.Sheet(
                        Kit.Column(
                            4,
                            Kit.Text("Fechamos nessa?", TextStyle.Title.At(62)),
                            Kit.Caption("Depois de confirmar, não dá para trocar."))
                            .Top(44, 152),
                        MatchLayout.Choices(Kit.TealButton("NÃO", out var no), Kit.GoldButton("SIM", out var yes)))
                    .EnteringFrom(-MatchLayout.SheetHeight).Hidden().As(out var sheet))
            .With(new UI_AnswerConfirmation(sheet, no, yes), out confirmation);

    public void Show(Action<bool> callback) => (view.Active, _callbackAction) = (true, callback);

    public void Close(bool accepted)
    {
        // Hides the dialog before the callback runs, so that a callback which shows it again is
        // not undone afterwards.
        Dismiss();
        _callbackAction?.Invoke(accepted);
    }

    /// <summary>Takes the dialog away unanswered.</summary>
    public void Dismiss() => view.Active = false;

    protected override void Awake()
    {
        noButton.Clicked += () => Close(accepted: false);
        yesButton.Clicked += () => Close(accepted: true);
    }
}
