/*
 * Holds the skeleton that the hosts share and fits one host's pictures onto it. Cut sorts the
 * regions of the host's art and of the common effects into slots by name, and returns them as a
 * skin together with the shared bones, slots and animations. Only the skin and its atlas differ
 * between hosts.
 */
using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Match.Theme;

/// <summary>The one rig that every host is drawn to fit. Left and right are as the player sees them.</summary>
internal static class HostRig
{
    private const string EffectsArt = "hosts/effects";

    /// <summary>
    /// Each entry gives a name, a parent and a joint in the 500 by 760 frame, not an offset from
    /// the parent. The bones without a parent stay put when the root hops.
    /// </summary>
    private static readonly BoneData[] Bones =
    [
        new("shadow", null, 250, 746),
        new("sparklesLeft", null, 60, 90),
        new("sparklesRight", null, 440, 90),
        new("thought", null, 402, 132),
        new("root", null, 250, 748),
        new("tail", "root", 290, 620),
        new("body", "root", 250, 630),
        new("upperArmLeft", "body", 146, 428),
        new("forearmLeft", "upperArmLeft", 76, 486),
        new("hand", "forearmLeft", 76, 398),
        new("upperArmRight", "body", 354, 428),
        new("forearmRight", "upperArmRight", 424, 486),
        new("head", "body", 250, 370),
        new("earLeft", "head", 190, 140),
        new("earRight", "head", 310, 140),
        new("face", "head", 250, 240),
        new("brows", "face", 250, 140),
        new("tear", "face", 340, 216),
    ];

    /// <summary>
    /// No slot name may begin with another's, since Cut expects exactly one match for a region. A
    /// third argument is the picture worn until an animation shows another.
    /// </summary>
    private static readonly SlotData[] Slots =
    [
        Part("shadow"),
        Part("tail"),
        new("legs", "root", "legs"),
        Part("upperArmLeft"),
        Part("upperArmRight"),
        Part("body"),
        Part("earLeft"),
        Part("earRight"),
        Part("head"),
        new("mouth", "face", "mouthSmile"),
        new("nose", "face", "nose"),
        new("eyes", "face", "eyesOpen"),
        new("brows", "brows", "browsCalm"),
        new("collar", "body", "collar"),
        new("hand", "hand", "handOpen"),
        Part("forearmLeft"),
        Part("forearmRight"),
        Effect("tear"),
        Effect("sparklesLeft"),
        Effect("sparklesRight"),
        Effect("thought"),
    ];

    /// <summary>Cuts a host out of its drawing. A region goes to the slot whose name it starts with.</summary>
    public static SkeletonData Cut(string art)
    {
        var atlas = new Atlas(art, EffectsArt);
        var skin = new Skin(art);
        foreach (var region in ArtLibrary.RegionsOf(art).Concat(ArtLibrary.RegionsOf(EffectsArt)))
        {
            // The region eyesShut goes to the slot eyes, for example. Single throws if a region
            // fits no slot or more than one, so a misnamed picture fails here.
            var slot = Slots.Single(slot => region.StartsWith(slot.Name, StringComparison.Ordinal));
            skin.SetAttachment(slot.Name, region, new Attachment(atlas.GetRegion(region)));
        }

        return new SkeletonData
        {
            Frame = SKRect.Create(500, 760),
            Bones = Bones,
            Slots = Slots,
            DefaultSkin = skin,
            Animations = HostAnimations.All,
        };
    }

    /// <summary>
    /// For a part whose slot, bone and only picture share one name.
    /// </summary>
    private static SlotData Part(string name) => new(name, name, name);

    /// <summary>
    /// Names no starting picture, so the effect stays hidden until an animation shows it.
    /// </summary>
    private static SlotData Effect(string name) => new(name, name);
}
