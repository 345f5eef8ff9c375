namespace Brimvault.Look;

/// <summary>Paper thrown up from the middle of its object to flutter down. Each piece repaints only its spot.</summary>
internal sealed class Confetti(bool keepsFalling) : Component
{
    private const int PieceCount = 56;
    private const float Gravity = 1100;
    private const float Drag = 2.6f;

    /// <summary>How many pieces come round again after the burst.</summary>
    private const int Lingering = 10;

    private static readonly SKColor[] Colors =
        [Palette.Gold, Palette.Mint, Palette.Coral, Palette.Cream, Palette.Amber, Palette.Aqua];

    private readonly Vector2[] _velocities = new Vector2[PieceCount];
    private float _age;

    /// <summary>
    /// Its pieces, built with the scene: made when the burst first shows, they would cost the frame that shows it.
    /// </summary>
    public static IEnumerable<SceneObject> Pieces() =>
        Enumerable.Range(0, PieceCount).Select(i => Kit.Group().On(Colors[i % Colors.Length], 3).Sized(18 + i % 3 * 4, 32));

    protected override void OnEnable()
    {
        for (var i = 0; i < PieceCount; i++)
        {
            var (sin, cos) = MathF.SinCos(App.Random.NextSingle() * MathF.Tau);
            _velocities[i] = new Vector2(cos, sin + 0.7f) * (400 + App.Random.NextSingle() * 1300);
            Object.Children[i].At(0, 200).Active = true;
        }
    }

    protected override void Update()
    {
        _age += DeltaTime;
        var edge = Object.Size / 2 + new Vector2(40);
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = Object.Children[i];
            _velocities[i] -= (new Vector2(0, Gravity * (0.7f + i % 5 * 0.12f)) + _velocities[i] * Drag) * DeltaTime;
            piece.Position += (_velocities[i] + new Vector2(60 * MathF.Sin(_age * 3 + i), 0)) * DeltaTime;
            piece.Rotation = _age * (i % 2 == 0 ? 170 : -130) + i * 37;
            piece.Scale = new Vector2(1, 0.6f + 0.4f * MathF.Sin(_age * 9 + i));
            if (piece.Position.Y > -edge.Y)
                continue;

            if (keepsFalling && i < Lingering)
                piece.Position = new Vector2((App.Random.NextSingle() * 2 - 1) * edge.X, edge.Y + App.Random.NextSingle() * 600);
            else
                piece.Active = false;
        }
    }
}
