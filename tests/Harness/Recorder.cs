using Brimvault.Platform.Audio;
using Brimvault.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace Brimvault.Harness;

/// <summary>Keeps what a game under test logs and plays.</summary>
internal sealed class Recorder : ILogger, IAudioOutput
{
    private readonly string _audioFolder = Resources.Require("audio");

    public List<string> Lines { get; } = [];

    /// <summary>Lines logged as errors, such as a missing sound.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Exceptions that nobody handled.</summary>
    public Queue<Exception> Faults { get; } = [];

    /// <summary>Every sound that could be heard, by names such as "GenericButton", "Brulo/500" or "Thriller".</summary>
    public List<string> Sounds { get; } = [];

    public IVoice? Play(AudioClip clip, bool loop, float gain, float pitch)
    {
        var path = Path.ChangeExtension(Path.GetRelativePath(_audioFolder, clip.Path), null).Replace('\\', '/');
        if (gain > 0)
            Sounds.Add(path[(path.IndexOf('/') + 1)..]);

        return null;
    }

    public void SetPaused(bool isPaused) { }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Lines.Add(formatter(state, exception));
        if (exception is not null)
            Faults.Enqueue(exception);
        else if (logLevel == LogLevel.Error)
            Errors.Add(Lines[^1]);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
