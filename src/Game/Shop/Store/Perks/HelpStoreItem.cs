namespace Brimvault.Shop.Store.Perks;

/// <summary>One pack of lifeline uses on sale.</summary>
internal sealed class HelpStoreItem(
    StoreItems items,
    Image imageItem,
    Label textName,
    Label textPriceItem,
    Label textQuantity,
    CanvasGroup canvasBuyedPanel,
    Button buttonBuy) : Component
{
    private const float FadeSeconds = 0.25f;
    private const float CoveredSeconds = 5;

    public MarketPerkProxy perk { get; private set; } = new();

    public string Quantity => $"+{perk.perk.modifierValue}";

    public void Initialize(MarketPerkProxy offer, Action<HelpStoreItem>? onClickBuy)
    {
        perk = offer;
        if (items.Find(perk.perkType) is not { } sprite)
        {
            // A kind that the game does not know would be a blank button that does nothing.
            Object.Active = false;
            return;
        }

        buttonBuy.Clicked += () => onClickBuy?.Invoke(this);
        buttonBuy.Object.Name = $"{perk.perk.name} {Quantity}";
        imageItem.Sprite = sprite;
        (textName.Text, textQuantity.Text, textPriceItem.Text) = (perk.perk.name, Quantity, $"{perk.price}");
    }

    /// <summary>Covers the entry for a while after it has been bought.</summary>
    public Routine BuyItemAnimation()
    {
        Cover(true);
        yield return Wait.RealSeconds(CoveredSeconds);
        Cover(false);
    }

    private void Cover(bool isCovered)
    {
        canvasBuyedPanel.BlocksPointer = isCovered;
        canvasBuyedPanel.Fade(isCovered ? 1 : 0, FadeSeconds).Eased(Ease.InQuint).Unscaled();
    }
}
