using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Match.Theme;

/// <summary>What every host can do. The question card hides the legs, so each reaction is told by the face and arms.</summary>
internal static class HostAnimations
{
    public const string Idle = "idle";
    public const string Yes = "yes";
    public const string No = "no";
    public const string Right = "right";
    public const string Wrong = "wrong";
    public const string Loading = "load_v2_loop";

    public static IReadOnlyList<SkeletonAnimation> All { get; } = [Breathe(), Nod(), ShakeHead(), Cheer(), Lament(), Ponder()];

    private static SkeletonAnimation Breathe() => new SkeletonAnimation(Idle, 6)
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

    private static SkeletonAnimation Nod() => new SkeletonAnimation(Yes, 1.6f)
        .Rotate("body", -2)
        .Rotate("head", -3)
        .MoveY("head", 0, 13, 0, 13, 0, 0)
        .MoveY("face", -3, 8, -3, 8, -3, -3)
        .MoveY("brows", -4)
        .Rotate("tail", -6, 6, -6)
        .Rotate("upperArmLeft", 14, 24, 14)
        .Rotate("forearmLeft", -32, -38, -32)
        .Scale("hand", 1.15f, 1.35f, 1.15f)
        .Rotate("upperArmRight", 16)
        .Show("eyes", "eyesWink").Show("mouth", "mouthGrin").Show("hand", "handThumb");

    private static SkeletonAnimation ShakeHead() => new SkeletonAnimation(No, 1.1f)
        .Rotate("body", 2)
        .Rotate("head", 5, -3, 5)
        .MoveX("head", 6, -6, 6)
        .MoveX("face", 8, -8, 8)
        .Rotate("tail", 8, -4, 8)
        .Rotate("upperArmLeft", 22)
        .Rotate("forearmLeft", -30, -46, -30, -46, -30)
        .Rotate("hand", 14, -12, 14, -12, 14)
        .Scale("hand", 1.15f)
        .Rotate("upperArmRight", 14)
        .Show("eyes", "eyesNarrow").Show("brows", "browsDoubt").Show("mouth", "mouthDoubt").Show("hand", "handPoint");

    private static SkeletonAnimation Cheer() => new SkeletonAnimation(Right, 1.1f)
        .MoveY("root", 0, -30, 0, -30, 0)
        .ScaleY("root", 0.97f, 1.01f, 0.97f, 1.01f, 0.97f)
        .Scale("shadow", 1, 0.8f, 1, 0.8f, 1)
        .Rotate("head", -5, 5, -5)
        .MoveY("brows", -6)
        .Rotate("earLeft", -8, 7, -8, 7, -8)
        .Rotate("earRight", 8, -7, 8, -7, 8)
        .Rotate("tail", 8, -14, 8, -14, 8)
        .Rotate("upperArmLeft", 52, 76, 52, 76, 52)
        .Rotate("forearmLeft", -74, -102, -74, -102, -74)
        .Rotate("upperArmRight", -44, -68, -44, -68, -44)
        .Rotate("forearmRight", 60, 86, 60, 86, 60)
        .MoveX("sparklesLeft", -44)
        .MoveX("sparklesRight", 44)
        .Scale("sparklesLeft", 0.5f, 1.1f, 0.5f)
        .Scale("sparklesRight", 1.1f, 0.5f, 1.1f)
        .Show("eyes", "eyesHappy").Show("mouth", "mouthLaugh")
        .Show("sparklesLeft", "sparklesLeft").Show("sparklesRight", "sparklesRight");

    private static SkeletonAnimation Lament() => new SkeletonAnimation(Wrong, 2)
        .ScaleY("body", 0.98f, 0.955f, 0.98f)
        .Rotate("head", -9, -5, -9, -5, -9)
        .MoveY("head", 10)
        .MoveY("face", 6)
        .Rotate("earLeft", -24)
        .Rotate("earRight", 24)
        .Rotate("tail", 18)
        .Rotate("upperArmLeft", 28)
        .Rotate("forearmLeft", -10, -6, -10, -6, -10)
        .Rotate("upperArmRight", 34)
        .Rotate("forearmRight", 118, 126, 118)
        .MoveY("tear", 0, 70)
        .Scale("tear", 0.3f, 1, 1, 0.3f)
        .Show("eyes", "eyesSad").Show("brows", "browsSad").Show("mouth", "mouthSad").Show("tear", "tear");

    private static SkeletonAnimation Ponder() => new SkeletonAnimation(Loading, 2)
        .ScaleY("body", 1, 1.015f, 1)
        .Rotate("head", -8, -3, -8)
        .MoveX("face", 4)
        .MoveY("face", -3)
        .Rotate("tail", -8, 8, -8)
        .Rotate("upperArmLeft", -26)
        .Rotate("forearmLeft", 60)
        .Rotate("hand", -8, 6, -8, 6, -8, 6, -8)
        .Rotate("upperArmRight", 22)
        .MoveX("thought", 16)
        .Scale("thought", 0.9f, 1.05f, 0.9f)
        .Show("eyes", (0, "eyesUp"), (1.5f, "eyesShut"), (1.62f, "eyesUp"))
        .Show("brows", "browsDoubt").Show("mouth", "mouthDoubt").Show("hand", "handPoint").Show("thought", "thought");
}
