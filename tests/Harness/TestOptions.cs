namespace Brimvault.Harness;

/// <summary>How a game under test is set up.</summary>
internal sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    public SKSizeI Window { get; init; } = new(540, 960);

    /// <summary>Noon on a Wednesday, well inside a league week.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Takes requests one at a time and in order, so that a seed plays out the same way every time.</summary>
    public bool IsLockstep { get; init; }

    /// <summary>Makes, for each launch, what lies between the faults of <see cref="TestNetwork"/> and the server.</summary>
    public Func<HttpMessageHandler>? Wire { get; init; }

    public TimeSpan FrameTime { get; init; } = TimeSpan.FromSeconds(1) / 30;

    /// <summary>The engine's part of every frame, without the waiting for requests. The benchmark draws and times it.</summary>
    public Action<TestGame> RunFrame { get; init; } = game => game.Engine.Step();

    public string? BackendUrl { get; init; }

    public Dictionary<string, string?> Settings { get; init; } = [];

    public string FirstScene { get; init; } = SceneCatalogue.First;

    /// <summary>Scenes of the test's own, added to the game's.</summary>
    public Dictionary<string, Func<SceneObject>> Scenes { get; init; } = [];
}
