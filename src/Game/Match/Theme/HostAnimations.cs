/*
 * Defines the movements that HostRig gives to each host it cuts, with one builder for each name
 * constant. A builder turns, shifts or scales bones and swaps the pictures in slots, so the names
 * it uses have to match the bones, slots and regions of the rig. A track with several values ends
 * on the one it began with, so that a loop closes without a jump. Offsets follow the rig's axes,
 * where y grows downwards.
 */
using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Match.Theme;

/// <summary>What every host can do. The question card hides the legs, so each reaction is told by the face and arms.</summary>
internal static partial class HostAnimations
{
    /// <summary>
    /// HostFigure hands this name and the next four to FillCharacterAnimation as the reactions of a
    /// match. The builders use the same constants, which keeps the lookup and the animation in
    /// step.
    /// </summary>
    public const string Idle = "idle";
    public const string Yes = "yes";
    public const string No = "no";
    public const string Right = "right";
    public const string Wrong = "wrong";
    public const string Loading = "load_v2_loop";
    public const string Wave = "wave";
    public const string Sympathy = "sympathy";
    public const string Respect = "respect";

    /// <summary>
    /// The builders run once, when the class is first used, and HostRig.Cut puts this same list
    /// into the data of every host. A builder that is not called here leaves its animation out of
    /// the skeleton.
    /// </summary>
    public static IReadOnlyList<SkeletonAnimation> All { get; } =
        [Breathe(), Nod(), ShakeHead(), Cheer(), Lament(), Ponder(), Greet(), Comfort(), Salute()];

    // Follows any result, so it neither grins nor waves: it breathes, looks about and blinks.
    private static SkeletonAnimation Breathe() => new SkeletonAnimation(Idle, 6)
        .ScaleY("body", 1, 1.012f, 1, 1.012f, 1)
        .Rotate("head", -1, 1.5f, -1)
        .MoveX("face", -1.5f, 2, -1.5f)
        .Rotate("earLeft", 0, -2, 0, -2, 0)
        .Rotate("earRight", 0, 2, 0, 2, 0)
        .Rotate("tail", -3, 4, -3)
        .Rotate("upperArmLeft", 2, 4, 2)
        .Rotate("forearmLeft", 128, 124, 128)
        .Rotate("upperArmRight", 16, 13, 16)
        .Rotate("forearmRight", -4, -2, -4)
        .Show("eyes", (2.2f, "eyesShut"), (2.32f, "eyesOpen"), (5.1f, "eyesShut"), (5.22f, "eyesOpen"));

    /// <summary>
    /// The head dips by 13 twice, and the repeated 0 at the end is a short rest before the next
    /// pair of nods. The face hangs from the head, so its own shift adds to the dip: 13 + 8 = 21 at
    /// the lowest point, which makes the features seem to tip forward.
    /// </summary>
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

    /// <summary>
    /// Head and face swing the same way, and the face inherits the head's shift: 6 + 8 = 14 to one
    /// side, then -14 to the other, before rotation. The features thus travel further than the
    /// outline, which reads as a turn of the head. The forearm and hand wag twice for each shake.
    /// </summary>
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

    /// <summary>
    /// Two hops in each loop: -30 lifts the root, and the 0.97 stretch between hops squashes the
    /// host as it lands. The shadow has no parent bone, so it stays on the floor and shrinks to 0.8
    /// as the host rises. The sparkles pulse in opposite phase, one at 1.1 while the other is at
    /// 0.5, and their slots start empty, so Show has to fill them.
    /// </summary>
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

    // Lasts exactly as long as the host stays sad, with a tear in each second and a sob to go with it.
    private static SkeletonAnimation Lament() => new SkeletonAnimation(Wrong, 2)
        .ScaleY("body", 0.98f, 0.955f, 0.975f, 0.955f, 0.98f)
        .Rotate("head", -9, -5, -9, -5, -9)
        .MoveY("head", 10, 14, 10, 14, 10)
        .MoveY("face", 6)
        .Rotate("earLeft", -24)
        .Rotate("earRight", 24)
        .Rotate("tail", 18)
        .Rotate("upperArmLeft", -16, -12, -16)
        .Rotate("forearmLeft", 52, 56, 52)
        .Rotate("upperArmRight", 34)
        .Rotate("forearmRight", 118, 126, 118)
        .MoveY("tear", 0, 24, 48, 72, 72, 0, 24, 48, 72, 72, 0)
        .Scale("tear", 0.4f, 0.9f, 1, 0.8f, 0.2f, 0.4f, 0.9f, 1, 0.8f, 0.2f, 0.4f)
        .Show("eyes", "eyesSad").Show("brows", "browsSad").Show("mouth", "mouthSad")
        .Show("tear", (0, "tear"), (0.8f, null), (1, "tear"), (1.8f, null));

    /// <summary>
    /// The eyes look up, apart from a blink from 1.5 to 1.62 seconds. The thought bubble has to be
    /// shown here because its slot starts empty, and its bone has no parent, so it does not sway
    /// with the head.
    /// </summary>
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
