using Brimvault.Backend.Records;
using Brimvault.Platform.Animation.Skeletons;
using Brimvault.Platform.Http;
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Desktop.Launch;

/// <summary>Does on other cores what is slow the first time, before the main loop comes to need it.</summary>
internal static class WarmUp
{
    /// <summary>The drawing and shaping libraries and the fonts, while the window and the game are set up.</summary>
    public static void BeforeFirstFrame() => InBackground(() =>
    {
        SKGraphics.Init();
        foreach (var weight in Enum.GetValues<Weight>())
            new Label("Brimvault") { Weight = weight }.MeasureWidth();
    });

    /// <summary>What the screens after the opening clip need, while it plays.</summary>
    public static void DuringOpening(Engine engine) => InBackground(() =>
    {
        ArtLibrary.Preload();
        PrepareRecords();
        engine.Options.KeyStore.Prepare();

        // Thrown away, but the menu's avatar will find the wardrobe read and the rig's code ready.
        AvatarRig.NewTemplates();
        new Skeleton(AvatarRig.NewData()).SetSlotsToSetupPose();
    });

    private static void PrepareRecords()
    {
        foreach (var type in typeof(UserProxy).Assembly.GetTypes())
        {
            if (type is { IsAbstract: false, IsClass: true, IsNested: false } && type.Namespace == typeof(UserProxy).Namespace)
                Json.Prepare(type);
        }
    }

    // A thread of its own, since the pool's are few and the backend is starting on them.
    private static void InBackground(Action work) => new Thread(() => Log.Guard(work)) { IsBackground = true }.Start();
}
