/*
 * Lays out the modal and hands its moving parts to LoadingModalController. The pointer blocker is
 * a sibling of the strip and covers the window, so input is stopped even while the strip, which
 * carries the slide, is still out of place.
 */
using Brimvault.Match.Theme;
using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Framework.Screens.Loading;

/// <summary>A strip that rises from the bottom, with the host thinking beside the message.</summary>
internal static class LoadingModalScene
{
    public static SceneObject Build()
    {
        // The strip is 420 high, so starting 640 down exceeds its own height by 220.
        var slide = new TweenAnchorMove { StartValue = new Vector2(0, -640), Duration = 0.22f };
        return Kit.Group(
                Kit.Group().With(new Box(SKColors.Transparent) { BlocksPointer = true }).Bleed(),
                Kit.SafeArea(
                    Kit.Group(
                            Kit.Group(HostFigure.Current().Top(8, 520).Capture(out SkeletonGraphic host))
                                .With(new Mask()).Left(24, 410).Bottom(4, 440),
                            Kit.Text("", TextStyle.Heading.At(46).Left, out var message).InsetX(440, Kit.Margin).InsetY(Kit.Gap))
                        .On(Palette.Deep, 56).Outlined(Palette.Teal).InsetX(Kit.Gap).Bottom(Kit.Gap, 420).With(slide)))
            .OnLayer(Layer.Loading)
            .With(new LoadingModalController(host, slide, message));
    }
}
