/*
 * Shows the draw and passes taps on to the controller through two callbacks. SelectCard turns the
 * tapped card edge-on, and then either EnableCorrectCard or CancelSelectCard opens it again and
 * changes the result text. Both give the cards that were not drawn the DISABLE face.
 */
namespace Brimvault.Match.Lifelines.Cards;

/// <summary>The row of cards, and the words on what the drawn one did.</summary>
internal sealed class UI_Cards(Button buttonBack, UI_CardButton[] cardButtons, Label cardsResultText) : Component
{
    public const string ConnectionErrorText = "Não foi possível virar a carta. Volte para a pergunta.";

    /// <summary>By the value of the card.</summary>
    private static readonly string[] AnswersBlockedTexts =
    [
        "Saiu o rei: nenhuma resposta foi eliminada.",
        "Saiu o ás: uma resposta errada a menos!",
        "Saiu o dois: duas respostas erradas a menos!",
        "Saiu o três: só sobrou a resposta certa!",
    ];

    public Action? OnButtonBackClick { get; set; }

    public Action<int>? OnCardCallback { get; set; }

    private static CardTypeSpriteCollection Faces => CardTypeSpriteCollection.Standard;

    public void Initialize()
    {
        // The callback is read at the click, not here, so a null one makes the click do nothing.
        buttonBack.Clicked += () => OnButtonBackClick?.Invoke();
        foreach (var (position, card) in cardButtons.Index())
            card.Initialize(position, tapped => OnCardCallback?.Invoke(tapped));
    }

    public void SelectCard(int position) => cardButtons[position].SelectCard();

    public void EnableCorrectCard(int position, CardsTypes drawn)
    {
        DisableCards(cardButtons.Except([cardButtons[position]]));
        // A type without a face gives null, and the card then opens with the image it already has.
        cardButtons[position].EnableCard(Faces.GetSpriteByTypeOrNull(drawn));
        // The number of the card is the index: TWO is 2 and takes the third text. A number outside
        // 0 to 3, such as DISABLE at -1, falls back to the general sentence.
        var text = AnswersBlockedTexts.ElementAtOrDefault((int)drawn) ?? "A carta foi virada.";
        SetResultText(text, 0.5f, () => cardsResultText.Color = Palette.Gold);
    }

    public void CancelSelectCard(int position)
    {
        SetResultText(ConnectionErrorText, 1, () => cardsResultText.Color = Palette.Coral);
        // Null keeps whatever image the card has when it opens. If the turn is still running, that
        // is the DISABLE face set on the next line.
        cardButtons[position].EnableCard(null);
        DisableCards(cardButtons);
    }

    public void SetResultText(string text, float delay, Action? onShown) => After(delay, () =>
    {
        cardsResultText.Text = text;
        cardsResultText.Object.PunchScale(new Vector2(0.08f), 1.2f);
        onShown?.Invoke();
    });

    private static void DisableCards(IEnumerable<UI_CardButton> cards)
    {
        foreach (var card in cards)
            card.SetImage(Faces.GetSpriteByTypeOrNull(CardsTypes.DISABLE));
    }
}
