using Brimvault.Backend.Endpoints;
using Brimvault.Match.Theme;
using Brimvault.Services;

namespace Brimvault.Hub.Launch;

/// <summary>The title card that waits under the opening clip, and the objects that serve the whole game from here on.</summary>
internal static class SplashScene
{
    public static SceneObject Build() =>
        Kit.Group(Kit.Backdrop(Stage.Middle), TitleCard.Waiting("Preparando o palco...").Hidden().As(out var card))
            .Add(SoundManager.Create(), RayBlockerController.Create(), TimeScale.Create(), Themes.Switcher())
            .Add(ServiceObjects.Advertisements(out var adManager), ServiceObjects.Attribution(), ServiceObjects.Tracking())
            .With(new StartCryptoAPI(App.Service<BackendSettings>()))
            .With(new SplashController(adManager, card));
}
