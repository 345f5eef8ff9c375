namespace Brimvault.Shop.Store.Money;

/// <summary>What is sold for real money, by the application store's identifiers.</summary>
internal static class StoreProducts
{
    public const string Coins = "com.tolm.brimvault.coin100";
    public const string Subscription = "com.tolm.brimvault.subscriptionmonthly";
    public const int CoinsPerPack = 100;
}
