using Brimvault.Look;

namespace Brimvault.Desktop.StandIns.Ads;

/// <summary>
/// A campaign on the stage, under a dark bar that says what it is and how to leave it. It says where in the game to go
/// in quiet type, as a hint rather than a link: it often shows in the middle of a match, which a link away would end.
/// </summary>
internal static class PosterScene
{
    private const float BarHeight = 164;

    public static SceneObject Build(Campaign campaign, out Button close, out Label countdown, out SceneObject progress) =>
        Kit.Group(
            Kit.Backdrop(Stage.Middle),
            Kit.Column(
                    Kit.Text(campaign.Headline, TextStyle.Display).Height(140),
                    Kit.Text(campaign.Slogan, TextStyle.Heading),
                    Kit.Group(Kit.Glow(860), Kit.Picture(campaign.Art).Sized(900, 720).With(new PopIn())).Height(760),
                    Kit.Column(campaign.Points.Select(Point)).Padded(Kit.Margin, 40).InWell(),
                    Kit.Text(campaign.Where, TextStyle.Caption.At(38)).Height(88))
                .InsetX(Kit.Margin).InsetY(BarHeight, 0),
            Kit.Group(
                    Kit.Group().On(Palette.Abyss, 0).Bleed(),
                    Kit.Group(Kit.Group().On(Palette.Gold, 0).AnchorX(0, 0).As(out progress)).Bottom(0, 8).Bleed(),
                    Kit.Pill(Campaign.Disclaimer, TextStyle.Small.At(30).In(Palette.Cream), Palette.Petrol, out _)
                        .Left(Kit.Margin),
                    Kit.Text("", TextStyle.Caption.Right.OneLine, out countdown).InsetX(460, 172),
                    Kit.IconButton("close", Poster.CloseButton, out close).Right(Kit.Margin))
                .Top(0, BarHeight));

    private static SceneObject Point((string Icon, string Text) point) =>
        Kit.Row(
            Kit.Disc(Palette.Teal, 96, Kit.Icon(point.Icon, 68)),
            Kit.Text(point.Text, TextStyle.Body.At(38).Left).Flexible());
}
