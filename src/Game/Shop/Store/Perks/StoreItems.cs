using Brimvault.Match.Lifelines;

namespace Brimvault.Shop.Store.Perks;

/// <summary>The picture of one kind of lifeline.</summary>
internal sealed record Item(HelpTypes helpType, Sprite SpriteHelp);

/// <summary>The kinds of lifeline that the store can show.</summary>
internal sealed record StoreItems(Item[] items)
{
    public static readonly StoreItems Shipped = new(
    [
        new(HelpTypes.Skip, StoreArt.Load("skip")),
        new(HelpTypes.Signs, StoreArt.Load("signs")),
        new(HelpTypes.Cards, StoreArt.Load("cards")),
        new(HelpTypes.Guests, StoreArt.Load("guests")),
        new(HelpTypes.ExtraTime, StoreArt.Load("time")),
    ]);

    public Sprite? Find(HelpTypes kind) => Array.Find(items, item => item.helpType == kind)?.SpriteHelp;
}
