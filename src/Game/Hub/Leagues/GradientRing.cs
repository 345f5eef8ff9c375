/*
 * Draws the track as a full oval and the fill as an arc over it, keeping the gradient's shader
 * from one draw to the next.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>A ring on a dim track, filled clockwise from twelve o'clock with a two-colour gradient.</summary>
internal sealed class GradientRing(float thickness) : Graphic
{
    private (LeagueTimerImage.GradientImageColors Colors, SKShader Shader)? _shading;

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    public LeagueTimerImage.GradientImageColors Colors { get; set => Change(ref field, value); }

    protected override void Draw(in Painter painter)
    {
        // A stroke lies half on each side of its path, so half the thickness keeps it inside the
        // area.
        var circle = SKRect.Inflate(painter.Area, -thickness / 2, -thickness / 2);
        painter.Canvas.DrawOval(circle, painter.Stroke(Palette.Petrol, thickness));
        if (FillAmount == 0)
            return;

        // Also true on the first draw, when nothing is stored yet.
        if (_shading?.Colors != Colors)
            _shading = (Colors, new Gradient(Colors.color1, Colors.color2).Between(0, painter.Area.Height));
        var stroke = painter.Stroke(Color, thickness);
        stroke.Shader = _shading.Value.Shader;
        // A fill of 0.25 sweeps 90 degrees, to three o'clock.
        painter.Canvas.DrawArc(circle, -90, 360 * FillAmount, useCenter: false, stroke);
    }
}
