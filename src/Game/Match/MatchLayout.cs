namespace Brimvault.Match;

/// <summary>The bands of the question screen. The lifelines use them too, and so leave question and answers in view.</summary>
internal static class MatchLayout
{
    public const float SheetHeight = 444;

    private const float FootHeight = 378;
    private const float Overhang = 400;

    /// <summary>The foot keeps its height; a banner or a tall window is shared out among the other three.</summary>
    public static SceneObject Bands(SceneObject stage, SceneObject question, SceneObject answers, SceneObject foot) =>
        Kit.Column(
            0,
            stage.Flexible(560),
            question.Flexible(282),
            Kit.Space(32),
            answers.Flexible(586),
            Kit.Space(34),
            foot.Height(FootHeight))
            .InsetX(Kit.Margin).InsetY(0, Kit.Margin);

    /// <summary>A dark sheet over the foot. It reaches on past the bottom, so no gap shows beside a banner.</summary>
    public static SceneObject Sheet(params IEnumerable<SceneObject> content) =>
        Kit.Group(
            Kit.Group().With(new Box(Palette.Deep, 56) { BlocksPointer = true }).Outlined(Palette.Teal).InsetY(0, -Overhang))
            .Add(content).Bottom(0, SheetHeight);

    /// <summary>The row of buttons at the bottom of a sheet.</summary>
    public static SceneObject Choices(params IEnumerable<SceneObject> buttons) =>
        Kit.Row(buttons.Select(button => button.Height(Kit.MainButtonHeight))).InsetX(Kit.Margin)
            .Bottom(Kit.Margin, Kit.MainButtonHeight);

    /// <summary>Slides the object in, from this far above its place, each time it is shown.</summary>
    public static SceneObject EnteringFrom(this SceneObject panel, float y) =>
        panel.With(new CanvasGroup(), out var group).With(new Entrance(group, y));

    /// <summary>Takes no press on its way in: the second half of a double click must not decide anything.</summary>
    private sealed class Entrance(CanvasGroup group, float y) : Component
    {
        private const float Seconds = 0.35f;

        private Tween? _slide;

        protected override void OnEnable()
        {
            _slide?.Kill();
            group.BlocksPointer = false;
            _slide = Object.At(0, y).MoveY(0, Seconds).Eased(Ease.OutQuint).Unscaled().Then(() => group.BlocksPointer = true);
        }
    }
}
