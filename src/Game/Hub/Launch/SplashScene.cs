using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Transport;
using Brimvault.Framework.Screens;
using Brimvault.Framework.Sound;
using Brimvault.Look;

namespace Brimvault.Hub.Launch;

/// <summary>The title over the vault door, and the objects that serve the whole game from here on.</summary>
internal static class SplashScene
{
    public static SceneObject Build() =>
        Kit.Screen(Stage.Middle, Kit.Logo().Top(180), Kit.Door(768, Kit.Picture(VaultDoor.Wheel, out _).Sized(420)).Top(406))
            .Add(SoundManager.Create(), RayBlockerController.Create())
            .With(new StartCryptoAPI(App.Service<BackendSettings>()));
}
