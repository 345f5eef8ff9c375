using Brimvault.Match.Questions;
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines;

/// <summary>
/// The frame of every lifeline: its show comes down over the stage, its words and buttons rise over the foot, and the
/// question and answers can still be read between the two.
/// </summary>
internal static class LifelinePanel
{
    /// <summary>How long a spent button stays, so that a double click does not close the panel over its result.</summary>
    public const float DoubleClickSeconds = 0.5f;

    private const float ShowHeight = 384;
    private const int Bulbs = 17;

    public static SceneObject Build(SceneObject show, SceneObject heading, SceneObject choices, out UI_TimerImageFill ring) =>
        Kit.Group(
            Kit.Group().With(new Box(SKColors.Transparent) { BlocksPointer = true }).Bleed(),
            Kit.SafeArea(
                MatchLayout.Bands(stage: Kit.Group(Marquee(show)), Kit.Group(), Kit.Group(), Kit.Group()),
                MatchLayout.Sheet(
                        UI_TimerImageFill.Build(QuestionController.QuestionTime, out ring).Left(Kit.Margin).Top(40),
                        heading.InsetX(Kit.Margin + UI_TimerImageFill.Diameter + 32, Kit.Margin).Top(28, 188),
                        choices)
                    .EnteringFrom(-MatchLayout.SheetHeight)));

    public static SceneObject Heading(string title, string hint, out Label hintLabel) =>
        Kit.Column(
            0,
            Kit.Text(title, TextStyle.Title.At(58).Left.OneLine),
            Kit.Text(hint, TextStyle.Caption.At(36).Left, out hintLabel).Pivoted(0, 0.5f));

    private static SceneObject Marquee(SceneObject show) =>
        Kit.Group(Lights().Top(-3, 16), Lights().Bottom(-3, 16), show.InsetX(32).Height(ShowHeight))
            .With(new Box(Palette.Deep, 56) { Gradient = new Gradient(Palette.Abyss, Palette.Deep, Palette.Petrol) })
            .Outlined(Palette.Gold, 10).InsetX(-Kit.Gap).InsetY(Kit.Gap, 48).EnteringFrom(640).With(new TakesStage());

    private static SceneObject Lights() =>
        Kit.Row(40, Enumerable.Range(0, Bulbs).Select(_ => Kit.Disc(Palette.Cream, 16)));
}
