/*
 * Assembles the store screen: a header, the tabs, the pages, and above them the confirmation panel
 * and an empty group for pop-ups. ControllerScrollClothing receives the tabs and pages together.
 * UI_Store gets the back button, the money page's buttons and the pop-up group, and
 * StoreController works through it.
 */
using Brimvault.Hub.Menu;
using Brimvault.Shop.Store.Clothing;
using Brimvault.Shop.Store.Confirmation;
using Brimvault.Shop.Store.Money;
using Brimvault.Shop.Store.Perks;

namespace Brimvault.Shop.Store;

/// <summary>The store's three pages behind tabs. A page fetches its offers when it is first shown.</summary>
internal static class StoreScene
{
    /// <summary>
    /// Also part of the pages' top inset, so a change here moves the pages along with the tabs.
    /// </summary>
    private const float TabsHeight = 108;

    public static SceneObject Build()
    {
        // Pages and tabs are listed in the same order, coins, perks, clothing. The one page not
        // hidden here must be the one whose tab is built open.
        SceneObject[] pages = [MoneyPage.Build(out var buttons), PerksPage.Build().Hidden(), ClothingPage.Build().Hidden()];
        SceneObject[] tabs = [Tab("MOEDAS", isOpen: true), Tab("AJUDAS"), Tab("ROUPAS")];
        return Kit.Screen(
                HeaderBar.Build(Kit.IconButton("back", "Voltar", out var back), withAvatar: true, withStore: false),
                Kit.Segments(tabs).InsetX(Kit.Margin).Top(Kit.BelowTopBar - Kit.Lip, TabsHeight)
                    .With(new ControllerScrollClothing(pages, tabs)),
                Kit.Group(pages).InsetX(Kit.Margin).InsetY(Kit.BelowTopBar + TabsHeight + Kit.Lip, Kit.Gap))
            .Add(ConfirmationPanel.Build(), Kit.Group().As(out var popUps))
            .With(new UI_Store(back, buttons, popUps), out var view)
            .With(new StoreController(view));
    }

    private static SceneObject Tab(string title, bool isOpen = false)
    {
        // The open state lives in the marker's Enabled flag alone; TabLook reads it every frame to
        // colour the label, so nothing else has to be told of a switch.
        var face = Kit.Group(Kit.Text(title, TextStyle.Heading.At(40).OneLine, out var label))
            .With(new Box(Palette.Cream, Box.Round) { Enabled = isOpen }, out var marker)
            .With(new Button(), out var button)
            .With(new TabLook(button, marker, label));
        button.Clicked += () => SoundManagerStruct.PlayButton();
        return Kit.Group(face);
    }
}
