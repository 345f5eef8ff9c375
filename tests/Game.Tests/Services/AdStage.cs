using Brimvault.Framework.Data;
using Brimvault.Harness;
using Brimvault.Look;
using Brimvault.Services;
using Brimvault.Services.Ads;
using Brimvault.SignedIn;

namespace Brimvault.Game.Tests.Services;

/// <summary>A started advertisement manager among empty screens, for what needs no match and no account.</summary>
internal static class AdStage
{
    public static TestGame Open(AdTables? tables = null, Dictionary<string, string?>? settings = null)
    {
        var scenes = new[] { "Menu", "Store", "Stop", "Question" }
            .ToDictionary(name => name, Func<SceneObject> (_) => () => Kit.Screen());
        var game = TestGame.Bare(
            () => ServiceObjects.Advertisements(out _, tables), new() { Scenes = scenes, Settings = settings ?? [] });
        StoreBuyer(hasSubscription: false);
        game.Find<AdManager>().InitializeAd();
        return game;
    }

    public static void StoreBuyer(bool? hasSubscription) =>
        DataController.Add(new UserStruct(null, null, hasSubscription is { } has ? new() { hasSubscription = has } : null));

    public static void Load(this TestGame game, string scene, LoadMode mode = LoadMode.OnTop)
    {
        SceneManager.Load(scene, mode);
        game.Step();
    }

    public static void Unload(this TestGame game, string scene)
    {
        SceneManager.Unload(scene);
        game.Step();
    }

    /// <summary>How many canvas units the newest safe area leaves free at the bottom of the window.</summary>
    public static float RoomLeft(this TestGame game) =>
        MathF.Round((game.Window.Height - SceneManager.FindAll<SafeZoneFitter>()[^1].Object.ScreenBounds.Bottom) / Screen.Scale);
}
