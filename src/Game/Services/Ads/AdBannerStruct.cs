namespace Brimvault.Services.Ads;

/// <summary>Tells whether a banner is up, and how many pixels it takes.</summary>
internal readonly record struct AdBannerStruct(bool IsShowingBanner, float BannerHeight)
{
    public static void ShowingBanner(float height) => Trigger(new(true, height));

    public static void HidingBanner() => Trigger(new(false, 0));

    private static void Trigger(AdBannerStruct banner) => DataEvent.Notify(banner);
}
