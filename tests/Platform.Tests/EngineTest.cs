using Brimvault.Platform.Storage;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Brimvault.Platform.Tests;

/// <summary>A fresh engine on a manual clock, one pixel to a canvas unit. An exception that it logs fails the test.</summary>
public abstract class EngineTest : ILogger, IDisposable
{
    protected const float FrameSeconds = 0.02f;

    protected EngineTest()
    {
        Log.Sink = this;
        Engine = new Engine(new EngineOptions
        {
            Scenes = Catalogue,
            Clock = Clock,
            Random = new Random(1),
            DataFolder = Folder,
            Preferences = new Preferences(Folder),
            KeyStore = new KeyStore(Folder),
            Shell = Shell,
            Audio = Speakers,
        });
        Engine.Resize(1080, 1920);
    }

    protected Engine Engine { get; }

    protected FakeTimeProvider Clock { get; } = new();

    protected DetachedShell Shell { get; } = new();

    protected RecordingOutput Speakers { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brimvault-").FullName;

    protected Dictionary<string, Func<SceneObject>> Catalogue { get; } = [];

    protected List<Exception> Failures { get; } = [];

    /// <summary>What happened, in order, as the test chose to note it.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (exception is not null)
            Failures.Add(exception);
    }

    /// <summary>An object at a distance from the top left of its parent.</summary>
    protected static SceneObject Place(float left, float top, float width, float height) =>
        new SceneObject().Left(left, width).Top(top, height);

    protected static SKPoint MiddleOf(SceneObject target) => new(target.ScreenBounds.MidX, target.ScreenBounds.MidY);

    /// <summary>
    /// Paints the screen into the bitmap with a renderer of its own, which has kept no picture of anything, and has the
    /// game's paint everything again on its next frame.
    /// </summary>
    protected void PaintAfresh(SKBitmap bitmap)
    {
        using (var canvas = new SKCanvas(bitmap))
            new Renderer().Draw(canvas, Engine.Roots, Engine.Viewport);

        Engine.Repaint();
    }

    /// <summary>Loads the objects as a scene on top of the others, and returns its root.</summary>
    protected SceneObject Show(params SceneObject[] objects)
    {
        var (name, root) = ($"Scene {Catalogue.Count}", new SceneObject().Add(objects));
        Catalogue[name] = () => root;
        SceneManager.Load(name, LoadMode.OnTop);
        Step();
        return root;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(MathF.Round(FrameSeconds * 1000)));
            Engine.Step();
        }
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs one frame in which all of these arrive.</summary>
    protected void Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, Engine.Input.Post);
        Step();
    }

    protected void Tap(SKPoint point) => Send(new PointerPressed(point), new PointerReleased(point));

    protected void Tap(SceneObject target) => Tap(MiddleOf(target));

    /// <summary>Checks the trace, written with commas, and starts it afresh.</summary>
    protected void ShouldHaveTraced(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Trace));
        Trace.Clear();
    }
}
