/*
 * Builds the card panel and wires it up: the row of cards, the result label and the back button go
 * to UI_Cards, which goes to CardsController with the error handler. Views are made first because
 * the controller takes them in its constructor.
 */
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines.Cards;

/// <summary>Four cards, face down in a fan.</summary>
internal static class CardsScene
{
    public static SceneObject Build() =>
        LifelinePanel.Build(
                Kit.Row(20, Enumerable.Range(0, 4).Select(Card)).As(out var cards),
                LifelinePanel.Heading(
                    "Cartas", "Escolha uma carta. Ela pode eliminar até três respostas erradas.", out var result),
                MatchLayout.Choices(Kit.TealButton("Voltar", out var back)),
                out var ring)
            .With(new UI_HelpsBase(ring))
            .With(new UI_Cards(back, [.. cards.FindAll<UI_CardButton>()], result), out var view)
            .With(new ExpiredBehaviour(), out var expired)
            .With(new CardsController(view, expired));

    private static SceneObject Card(int position)
    {
        // Positions 0 to 3 give -1.5, -0.5, 0.5 and 1.5, so the turns are 6, 2, -2 and -6, and the
        // offsets -8, 8, 8 and -8.
        var fromMiddle = position - 1.5f;
        return Kit.Group(Kit.Picture(Sprite.Load("match/cards#back"), out var image))
            .Sized(216, 318).Turned(-4 * fromMiddle).At(0, 10 - 8 * fromMiddle * fromMiddle).Named($"Carta {position + 1}")
            .With(new Button(), out var button)
            .With(new UI_CardButton(image, button));
    }
}
