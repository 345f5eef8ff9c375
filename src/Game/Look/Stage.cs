namespace Brimvault.Look;

/// <summary>The colouring of the stage, from the middle of the light to the edges.</summary>
internal sealed record StageColors(SKColor Light, SKColor Middle, SKColor Edge)
{
    public static readonly StageColors Teal = new(Palette.Teal, Palette.Petrol, Palette.Deep);
    public static readonly StageColors Orchid = new(new(0xFF7A2C86), new(0xFF3B1752), new(0xFF190C2E));
    public static readonly StageColors Midnight = new(new(0xFF2A479E), new(0xFF172459), new(0xFF0A1030));

    /// <summary>The same stage for the question worth the million: the house lights down, and gold in the middle.</summary>
    public StageColors ForTheMillion =>
        new(Mix(Light, Palette.Amber, 0.6f), Mix(Middle, Palette.Abyss, 0.35f), Mix(Edge, Palette.Abyss, 0.6f));

    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share), (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}

/// <summary>The backdrop of every screen: a pool of light with rays.</summary>
internal sealed class Stage(float lightFromTop) : Graphic
{
    /// <summary>The two heights that the light comes from. Sharing them lets screens share one picture.</summary>
    public const float High = 350;

    public const float Middle = 790;

    private const int Rays = 15;

    // The rays grow out of the light instead of meeting in a point, which would fight any text in front of it.
    private const float RaysBegin = 130;
    private const float RaysPeak = 460;

    private const int KeptPictures = 3;

    private static readonly List<((StageColors Colors, float Light, Vector2 Size) Key, Sprite Picture)> Pictures = [];

    private StageColors? _shown;

    /// <summary>The colouring of every stage; it follows the presentation theme.</summary>
    public static StageColors? Colors { get; set; }

    protected override bool IsOpaque => true;

    protected override void LateUpdate() => Change(ref _shown, Colors);

    protected override void Draw(in Painter painter) =>
        PictureOf((Colors ?? StageColors.Teal, lightFromTop, Object.Size))
            .Draw(painter.Canvas, painter.Area, painter.Fill(Color), painter.PixelsPerUnit);

    private static Sprite PictureOf((StageColors Colors, float Light, Vector2 Size) key)
    {
        foreach (var kept in Pictures)
        {
            if (kept.Key == key)
                return kept.Picture;
        }

        if (Pictures.Count == KeptPictures)
        {
            Pictures[0].Picture.ReleaseRasters();
            Pictures.RemoveAt(0);
        }

        Pictures.Add((key, Create(key.Colors, key.Light, new SKSize(key.Size.X, key.Size.Y))));
        return Pictures[^1].Picture;
    }

    private static Sprite Create(StageColors colors, float lightFromTop, SKSize size) => Sprite.Painted("stage", size, canvas =>
    {
        var centre = new SKPoint(size.Width / 2, lightFromTop);
        var oval = SKMatrix.CreateScaleTranslation(size.Width * 0.8f, size.Height * 0.8f, centre.X, size.Height * 0.3f);
        using var pool = SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, [colors.Light, colors.Middle, colors.Edge], [0, 0.55f, 1], SKShaderTileMode.Clamp, oval);
        using var paint = new SKPaint { Shader = pool, IsDither = true };
        canvas.DrawPaint(paint);

        var reach = Math.Max(1500, size.Width * 0.7f);
        var clear = SKColors.White.WithAlpha(0);
        using var fade = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(0, -reach),
            [clear, SKColors.White.WithAlpha(20), clear],
            [RaysBegin / reach, RaysPeak / reach, 1],
            SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        builder.AddPoly([SKPoint.Empty, new(-reach * 0.073f, -reach), new(reach * 0.073f, -reach)]);
        using var ray = builder.Detach();
        (paint.Shader, paint.IsAntialias) = (fade, true);
        canvas.Translate(centre);
        for (var i = 0; i < Rays; i++)
        {
            canvas.DrawPath(ray, paint);
            canvas.RotateDegrees(360f / Rays);
        }
    });
}
