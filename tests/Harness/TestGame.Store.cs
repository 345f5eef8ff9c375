using Brimvault.Desktop.StandIns.Purchases;
using Brimvault.Shop.Store.Money;

namespace Brimvault.Harness;

// Shopping.
internal sealed partial class TestGame
{
    public PurchaseStandIn Purchases => StandIn<PurchaseStandIn>();

    /// <summary>From the menu, opens the store on its first page or on another: "AJUDAS" or "ROUPAS".</summary>
    public void OpenStore(string? page = null)
    {
        Tap("Loja");
        ShouldShow(StoreController.SCENE_NAME);
        if (page is not null)
            Tap(page);
    }

    /// <summary>Buys with real money, up to the confirmation on the stand-in's sheet: "Comprar" or "Assinar".</summary>
    public void Pay(string button = "Comprar")
    {
        Tap(button);
        Tap(PurchaseSheet.ConfirmButton);
    }

    /// <summary>Spends coins on an offer of the open page, such as "Cartas +3" or "Chapéu de palha".</summary>
    public void BuyWithCoins(string offer)
    {
        Tap(offer);
        Tap("COMPRAR");
        ShouldShow(StoreController.SCENE_NAME, "Compra realizada!");
    }
}
