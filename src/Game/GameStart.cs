using Brimvault.Shop.Avatar;

namespace Brimvault;

/// <summary>What the game sets up on a new engine.</summary>
internal static class GameStart
{
    public static void Open(string firstScene)
    {
        Markup.InlineSprites = Kit.InlineSprites;
        AvatarPreviews.Register(App.Resources);

        // Under every scene, so that no bare window shows between two of them.
        SceneObject.CreatePersistent(new SceneObject("Backdrop").With(new Stage(Stage.Middle)).Bleed().OnLayer(Layer.Backdrop));
        SceneManager.Load(firstScene);
    }
}
