namespace Brimvault.Platform.Ui;

/// <summary>A rounded rectangle, with an optional gradient, outline and lip along its bottom.</summary>
public class Box : Graphic
{
    /// <summary>A radius that rounds the shorter side completely.</summary>
    public const float Round = float.MaxValue;

    private static readonly SKRoundRect FaceShape = new();

    private (Gradient Gradient, float Top, float Bottom, SKShader Shader)? _shading;

    public Box(SKColor color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Fills the face in place of the colour, which then only gives its opacity.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }

    public SKColor OutlineColor { get; set => Change(ref field, value); }

    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How much of its height is the lip under the face.</summary>
    public float Lip { get; set => Change(ref field, value); }

    public SKColor LipColor { get; set => Change(ref field, value); }

    /// <summary>How far the face has sunk into the lip.</summary>
    public float Sink { get; set => Change(ref field, value); }

    /// <summary>How much white is laid over the face, from 0 to 1.</summary>
    public float Highlight { get; set => Change(ref field, value); }

    protected internal override bool IsOpaque => Radius == 0 && Lip == 0 && Gradient is null && Color.Alpha == byte.MaxValue;

    /// <summary>The face within its rounded corners: a corner's curve passes at 0.29 of the radius in from each side.</summary>
    protected internal override SKRect SolidArea
    {
        get
        {
            if (Gradient is not null || Color.Alpha < byte.MaxValue)
                return SKRect.Empty;

            var face = new SKRect(0, Sink, Object.Size.X, Object.Size.Y - Lip + Sink);
            var inset = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2) * 0.3f;
            return SKRect.Inflate(face, -inset, -inset);
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        var face = new SKRect(0, Sink, painter.Area.Width, painter.Area.Height - Lip + Sink);
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Lip > Sink)
            DrawLip(painter, face, radius);

        var fill = painter.Fill(Color);
        fill.Shader = ShaderFor(face);
        fill.IsAntialias = radius > 0 || Object.ToScreen.SkewX != 0;
        painter.Canvas.DrawRoundRect(face, radius, radius, fill);
        if (Highlight > 0)
            painter.Canvas.DrawRoundRect(face, radius, radius, painter.Fill(SKColors.White.WithAlpha((byte)(Highlight * 255))));

        if (OutlineWidth > 0)
        {
            var inset = OutlineWidth / 2;
            face.Inflate(-inset, -inset);
            painter.Canvas.DrawRoundRect(face, radius - inset, radius - inset, painter.Stroke(OutlineColor, OutlineWidth));
        }
    }

    private void DrawLip(in Painter painter, SKRect face, float radius)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRect(painter.Area with { Top = face.Bottom - radius });

        // A see-through face must not show the lip behind it.
        if (painter.Alpha * Alpha < 1)
        {
            FaceShape.SetRect(face, radius, radius);
            canvas.ClipRoundRect(FaceShape, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawRoundRect(painter.Area with { Top = Lip }, radius, radius, painter.Fill(LipColor));
        canvas.Restore();
    }

    private SKShader? ShaderFor(SKRect face)
    {
        if (Gradient is null)
            return null;

        if (_shading is not { } kept || (kept.Gradient, kept.Top, kept.Bottom) != (Gradient, face.Top, face.Bottom))
        {
            _shading?.Shader.Dispose();
            _shading = (Gradient, face.Top, face.Bottom, Gradient.Between(face.Top, face.Bottom));
        }

        return _shading.Value.Shader;
    }
}
