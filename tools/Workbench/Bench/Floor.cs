using System.Diagnostics;
using Brimvault.Desktop.Window;
using Brimvault.Platform.Storage;

namespace Brimvault.Workbench.Bench;

/// <summary>
/// The yardstick: bare Skia drawing one cached full-screen image and ten gradient buttons with a label each, and sending
/// the whole of it to the window.
/// </summary>
internal sealed class Floor : IDisposable
{
    private const int Buttons = 10;

    /// <summary>How many frames the floor takes on its own when no screen was timed beside it.</summary>
    private const int Alone = 300;

    /// <summary>The width of the window that the buttons are laid out for. A larger one shows them larger.</summary>
    private const float LaidOutWidth = 540;

    private static readonly SKRect Button = SKRect.Create(460, 64);

    private readonly IPresenter _target;
    private readonly SKRectI[] _window;
    private readonly float _scale;
    private readonly SKImage _background;
    private readonly SKTextBlob _label;
    private readonly SKPaint _ink = new() { Color = SKColors.Black, IsAntialias = true };
    private readonly SKPaint _face = new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, Button.Height), [SKColors.Gold, SKColors.Orange], SKShaderTileMode.Clamp),
    };

    private readonly List<double> _milliseconds = [];

    public Floor(IPresenter target, SKSizeI window)
    {
        (_target, _window, _scale) = (target, [SKRectI.Create(window)], window.Width / LaidOutWidth);
        using (var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height)))
        {
            surface.Canvas.Clear(SKColors.Teal);
            _background = surface.Snapshot();
        }

        using var typeface = SKTypeface.FromFile(Resources.Require("fonts/OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, 26);
        _label = SKTextBlob.Create("Qual é a resposta?", font)!;
    }

    /// <summary>
    /// The median of the frames timed so far. An album of art sheets alone, such as the hosts', times no screen and so no
    /// floor beside one: the floor is then timed on its own, so that the run still has its yardstick.
    /// </summary>
    public double MedianMs()
    {
        if (_milliseconds.Count == 0)
        {
            for (var i = 0; i < Alone; i++)
                TimeOneFrame();
        }

        return _milliseconds.Percentile(50);
    }

    public void TimeOneFrame()
    {
        var started = Stopwatch.GetTimestamp();
        var canvas = _target.Canvas;
        var saved = canvas.Save();
        canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        canvas.Scale(_scale);
        canvas.Translate(40, 40);
        for (var i = 0; i < Buttons; i++)
        {
            canvas.DrawRoundRect(Button, 20, 20, _face);
            canvas.DrawText(_label, 110, 42, _ink);
            canvas.Translate(0, 90);
        }

        canvas.RestoreToCount(saved);
        _target.Present(_window, verticalSync: false);
        _milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { _background, _label, _ink, _face })
            owned.Dispose();
    }
}
