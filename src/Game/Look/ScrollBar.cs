namespace Brimvault.Look;

/// <summary>A thin mark at the right edge of a list that shows where in it the player is.</summary>
internal sealed class ScrollBar(ScrollView view) : Graphic
{
    private const float Thickness = 8;
    private const float EndMargin = 32;

    private SKRect _thumb;

    protected override SKRect PaintBounds => _thumb;

    protected override void LateUpdate()
    {
        var track = Object.Size.Y - 2 * EndMargin;
        var length = track * Object.Size.Y / (Object.Size.Y + view.Range);
        var top = EndMargin + (track - length) * view.Offset / view.Range;
        var left = Object.Size.X - 2.5f * Thickness;
        Change(ref _thumb, view.Range < 1 ? SKRect.Empty : SKRect.Create(left, top, Thickness, length));
    }

    protected override void Draw(in Painter painter) =>
        painter.Canvas.DrawRoundRect(_thumb, Thickness / 2, Thickness / 2, painter.Fill(Palette.Mist.WithAlpha(110)));
}
