using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Match.Theme;

// The moods that greet the player and close a match.
internal static partial class HostAnimations
{
    // The greeting of the menu, where nothing has happened yet.
    private static SkeletonAnimation Greet() => new SkeletonAnimation(Wave, 6)
        .ScaleY("body", 1, 1.016f, 1, 1.016f, 1)
        .Rotate("head", -1.5f, 2, -1.5f)
        .MoveX("face", -2, 3, -2)
        .Rotate("earLeft", 0, -3, 0, -3, 0)
        .Rotate("earRight", 0, 3, 0, 3, 0)
        .Rotate("tail", -4, 5, -4, 5, -4)
        .Rotate("upperArmLeft", 4, 16, 0, -2, 4)
        .Rotate("forearmLeft", -18, -20, -40, -14, -40, -14, -26, -18, -16, -14, -14, -16, -17, -18, -18)
        .Rotate("upperArmRight", 16, 12, 16, 12, 16)
        .Rotate("forearmRight", -4, -2, -4, -2, -4)
        .Show("eyes", (2.2f, "eyesShut"), (2.32f, "eyesOpen"), (5.1f, "eyesShut"), (5.22f, "eyesOpen"))
        .Show("mouth", (3.2f, "mouthGrin"));

    // The end of a lost match: sad brows but a kind smile, and a hand on the heart.
    private static SkeletonAnimation Comfort() => new SkeletonAnimation(Sympathy, 4)
        .ScaleY("body", 1, 1.01f, 1)
        .Rotate("head", 6, 8, 6)
        .MoveY("head", 4)
        .Rotate("earLeft", -10)
        .Rotate("earRight", 10)
        .Rotate("tail", -3, 3, -3)
        .Rotate("upperArmLeft", -14, -12, -14)
        .Rotate("forearmLeft", 96, 100, 96)
        .Rotate("upperArmRight", 18)
        .Rotate("forearmRight", -2)
        .Show("eyes", (0, "eyesOpen"), (1.8f, "eyesShut"), (2.05f, "eyesOpen"))
        .Show("brows", "browsSad").Show("hand", "handOpen");

    // The end of a match that the player chose to stop: a slow, approving nod.
    private static SkeletonAnimation Salute() => new SkeletonAnimation(Respect, 3)
        .Rotate("body", -1)
        .MoveY("head", 0, 10, 0, 0, 10, 0)
        .MoveY("face", -2, 5, -2, -2, 5, -2)
        .Rotate("earLeft", 0, -5, 0)
        .Rotate("earRight", 0, 5, 0)
        .Rotate("tail", -5, 5, -5)
        .Rotate("upperArmLeft", 14, 18, 14)
        .Rotate("forearmLeft", -32, -36, -32)
        .Scale("hand", 1.15f, 1.25f, 1.15f)
        .Rotate("upperArmRight", 16)
        .Show("eyes", "eyesHappy").Show("mouth", "mouthSmile").Show("hand", "handThumb");
}
