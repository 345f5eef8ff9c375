/*
 * Builds one entry per offer from the template and shows a notice when none of them can be seen.
 */
namespace Brimvault.Shop.Store.Perks;

/// <summary>The list of lifeline perks.</summary>
internal sealed class HelpStoreUI(Func<SceneObject> entryTemplate, SceneObject panelStoreItems, SceneObject emptyNotice)
    : Component
{
    public Action<HelpStoreItem>? OnButtonBuyClick { get; set; }

    public void Instantiate(IReadOnlyList<MarketPerkProxy> marketPerks)
    {
        foreach (var offer in marketPerks)
            panelStoreItems.Instantiate(entryTemplate).Get<HelpStoreItem>().Initialize(offer, OnButtonBuyClick);

        // Counts active entries, not offers: an entry whose kind has no picture deactivates itself
        // in Initialize, so two offers of unknown kinds still bring up the notice.
        emptyNotice.Active = !panelStoreItems.Children.Any(entry => entry.Active);
    }
}
