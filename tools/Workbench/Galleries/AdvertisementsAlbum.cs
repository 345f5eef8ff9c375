using Brimvault.Backend.Records;
using Brimvault.Desktop.StandIns.Ads;
using Brimvault.Framework.Data;
using Brimvault.Harness;
using Brimvault.Hub.Launch;
using Brimvault.Services;
using Brimvault.Services.Ads;

namespace Brimvault.Workbench.Galleries;

/// <summary>Each house advertisement.</summary>
internal sealed class AdvertisementsAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        using var game = TestGame.Bare(() => ServiceObjects.Advertisements(out _), options);
        DataController.Add(new UserStruct(null, null, new BuyerProxy()));
        game.Find<AdManager>().InitializeAd();
        AdManagerStruct.RequestBanner("Menu");
        game.Play(1);
        shot(game, "Ad-banner");
        AdManagerStruct.RequestInterstitial("Question");
        game.Play(1);
        shot(game, "Ad-interstitial");
        game.CloseInterstitial();
        AdManagerStruct.RequestRewarded("EndQuestionWrong");
        game.Play(2);
        shot(game, "Ad-rewarded");
    }
}
