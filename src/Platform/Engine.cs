using Brimvault.Platform.Storage;

namespace Brimvault.Platform;

/// <summary>The running game: its scenes, its clocks and the order of one frame. A host feeds it input and a canvas.</summary>
public sealed class Engine : IDisposable
{
    /// <summary>A longer hitch slows the game down instead of skipping what the player should have seen.</summary>
    private const double LongestStepSeconds = 0.25;

    private static Engine? _current;

    private readonly Renderer _renderer = new();
    private long _lastTimestamp;
    private bool _isMinimised;
    private int _covers;

    // Skia uses the processor's widest instructions, which halve the time of most drawing, only when it is asked to.
    static Engine() => SKGraphics.Init();

    public Engine(EngineOptions options)
    {
        _current = this;
        Options = options;
        Scenes = new SceneDirector(options.Scenes, Game);
        Input = new InputRouter();
        _lastTimestamp = options.Clock.GetTimestamp();
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }

    public Dispatcher Dispatcher => Options.Dispatcher;

    public InputRouter Input { get; }

    public RootList Roots { get; } = new();

    public Resources Resources { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    public bool QuitRequested { get; set; }

    public bool IsInBackground => _isMinimised || _covers > 0;

    /// <summary>Whether a scene is waiting to be loaded or unloaded.</summary>
    public bool IsChangingScenes => Scenes.IsBusy;

    internal SceneDirector Scenes { get; }

    internal Loop Game { get; } = new();

    /// <summary>Runs the stand-in surfaces, which go on while the game is in the background.</summary>
    internal Loop Surfaces { get; } = new();

    internal Viewport Viewport { get; private set; } = new(540, 960);

    public bool IsMinimised
    {
        get => _isMinimised;
        set => ChangeBackground(value, _covers);
    }

    public void Resize(int width, int height)
    {
        Viewport = new Viewport(Math.Max(1, width), Math.Max(1, height));
        Repaint();
    }

    /// <summary>Shows an object above the game that is not a scene. Destroying it takes it away.</summary>
    public SceneObject ShowSurface(SceneObject surface)
    {
        surface.Layer = Layer.StandIn;
        Roots.Add(surface);
        surface.Enter(Surfaces, null);
        return surface;
    }

    /// <summary>Sends the game to the background until the matching <see cref="Uncover"/>.</summary>
    public void Cover() => ChangeBackground(_isMinimised, _covers + 1);

    public void Uncover() => ChangeBackground(_isMinimised, Math.Max(0, _covers - 1));

    /// <summary>Runs one frame: scene operations, queued work, input, then updates and layout.</summary>
    public void Step()
    {
        var seconds = Math.Min(TakeElapsedSeconds(), LongestStepSeconds);
        if (_isMinimised)
            return;

        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
        Game.BeginFrame();
        Surfaces.BeginFrame();
        if (!IsInBackground)
            RunSceneOperationsAndQueuedWork();

        Input.Dispatch();
        if (!IsInBackground)
            Update(Game, seconds);

        Update(Surfaces, seconds);
        Roots.Arrange(Viewport);
        Input.Refresh();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>
    /// Paints what changed since the last call onto a canvas that kept its pixels, and returns those areas. While a scene
    /// operation is waiting nothing is painted, so that no half-swapped frame is ever seen.
    /// </summary>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas) =>
        Scenes.IsBusy && !IsInBackground ? [] : _renderer.Draw(canvas, Roots, Viewport);

    /// <summary>Makes the next <see cref="Draw"/> paint everything, for a canvas that lost its pixels.</summary>
    public void Repaint() => _renderer.DamageEverything();

    public void Dispose()
    {
        Roots.DestroyAll();
        _renderer.Dispose();
        if (_current == this)
            _current = null;
    }

    private void RunSceneOperationsAndQueuedWork()
    {
        var queuedBefore = Dispatcher.Queued;
        Scenes.RunOperations();
        while (queuedBefore-- > 0 && !Scenes.IsBusy && !IsInBackground)
            Dispatcher.RunNext();
    }

    private void Update(Loop loop, double seconds)
    {
        loop.Update(seconds);

        // Late hooks work from sizes, so what has just appeared is given one first.
        if (loop.HasNewcomers)
            Roots.Arrange(Viewport);

        loop.LateUpdate();
    }

    private double TakeElapsedSeconds()
    {
        var previous = _lastTimestamp;
        _lastTimestamp = Options.Clock.GetTimestamp();
        return Options.Clock.GetElapsedTime(previous, _lastTimestamp).TotalSeconds;
    }

    private void ChangeBackground(bool isMinimised, int covers)
    {
        var wasInBackground = IsInBackground;
        (_isMinimised, _covers) = (isMinimised, covers);
        if (wasInBackground == IsInBackground)
            return;

        TakeElapsedSeconds();
        Options.Audio.SetPaused(IsInBackground);
        Game.NotifyBackground(IsInBackground);
    }
}
