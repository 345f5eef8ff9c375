using Brimvault.Platform.Animation.Skeletons;
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Shop.Avatar;

/// <summary>The avatar as a piece of a scene, breathing and blinking. Given no outfit, it wears the player's saved one.</summary>
internal static class AvatarFigure
{
    /// <summary>From hat to shoes, fitted into the rectangle that the object is given. It is drawn 3 wide by 5 high.</summary>
    public static SceneObject Whole(BuyerAvatarProxyPayload? outfit = null)
    {
        var graphic = new SkeletonGraphic(AvatarRig.NewData(), AvatarRig.Idle);
        graphic.Skeleton.SetSkin(nameof(GenreTypes.Avatar_Masculino));
        return new SceneObject("AvatarFigure")
            .With(graphic)
            .With(new Avatar_EquipSystem(AvatarRig.NewTemplates(), graphic.Skeleton, AvatarRig.Atlas), out var equipSystem)
            .With(new AvatarInitialize(equipSystem, outfit));
    }

    /// <summary>Head and shoulders, cut to a circle with nothing behind them.</summary>
    public static SceneObject Portrait(float diameter, BuyerAvatarProxyPayload? outfit = null)
    {
        // The circle spans 480 units of the drawing, from 84 below its top, which just leaves the raised thumb out.
        var scale = diameter / 480;
        return new SceneObject("AvatarPortrait").Sized(diameter).With(new Mask(diameter / 2))
            .Add(Whole(outfit).Width(600 * scale).Top(-84 * scale, 1000 * scale));
    }
}
