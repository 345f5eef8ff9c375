namespace Brimvault.Services;

/// <summary>Which scenes count as screens for banners and screen views.</summary>
internal static class TrackedScenes
{
    private static readonly string[] IgnoredScenes =
    [
        LoadingModalController.SCENE_NAME, TransitionController.SCENE_NAME, LoadingController.SCENE_NAME,
        DualModalController.SCENE_NAME, GenericModalController.SCENE_NAME, LongModalController.SCENE_NAME,
    ];

    public static bool Ignores(Scene scene) => IgnoredScenes.Contains(scene.Name);
}
