using Brimvault.Framework.Screens.Curtain;
using Brimvault.Framework.Screens.Loading;
using Brimvault.Framework.Screens.Modals;
using Brimvault.Hub.Launch;
using Brimvault.Shop.Avatar;

namespace Brimvault;

/// <summary>Every scene of the game, by the name that opens it.</summary>
internal static class SceneCatalogue
{
    public const string First = "Splash";

    public static Dictionary<string, Func<SceneObject>> Create() => new()
    {
        // Launch and menu
        ["Splash"] = SplashScene.Build,

        // Accounts and settings

        // The league

        // The match

        // Lifelines

        // The end of a match

        // The shop

        // The avatar
        ["Avatar"] = AvatarScene.Build,

        // Overlays
        ["Transition"] = TransitionScene.Build,
        ["Loading"] = LoadingScene.Build,
        ["LoadingModal"] = LoadingModalScene.Build,
        ["GenericModal"] = ModalScenes.Generic,
        ["DualModal"] = ModalScenes.Dual,
        ["LongModal"] = ModalScenes.Long,
    };
}
