/*
 * Builds the row of five lifeline buttons and hands each one its free and bought uses for the
 * session. Build gathers the buttons into the view, and Initialize then fills them in from the
 * session and the perks.
 */
namespace Brimvault.Match.Lifelines;

/// <summary>The bar of lifelines.</summary>
internal sealed class UI_Help(UI_HelpButton[] buttons) : Component
{
    public static SceneObject Build(out UI_Help view)
    {
        var bar = Kit.Row(
            16,
            UI_HelpButton.Build(HelpTypes.Cards, "cards", "Cartas", ButtonStyle.Teal),
            UI_HelpButton.Build(HelpTypes.Signs, "signs", "Painel", ButtonStyle.Teal),
            UI_HelpButton.Build(HelpTypes.Guests, "guests", "Convidados", ButtonStyle.Teal),
            UI_HelpButton.Build(HelpTypes.Skip, "skip", "Pular", ButtonStyle.Teal),
            UI_HelpButton.Build(HelpTypes.Stop, "stop", "Parar", ButtonStyle.Coral));
        return bar.With(new UI_Help([.. bar.FindAll<UI_HelpButton>()]), out view);
    }

    public void Initialize(GameSessionProxy session, BuyerPerkProxy[] perks, Action<HelpTypes> onTap)
    {
        // The counts go in by position: cards, signs, guests, skip. Stopping has no count here,
        // though its button is still initialized below.
        DataController.Add(new PerkQtt(
            perks.BoughtUses(HelpTypes.Cards),
            perks.BoughtUses(HelpTypes.Signs),
            perks.BoughtUses(HelpTypes.Guests),
            perks.BoughtUses(HelpTypes.Skip)));
        foreach (var button in buttons)
            button.Initialize(session.session.FreeUses(button.Kind), perks.BoughtUses(button.Kind), onTap, session.prize.win);
    }
}
