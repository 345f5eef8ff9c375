/*
 * Formats each entry at Information or above once, then sends the same text to the console and to
 * the capped file.
 */
using Brimvault.Platform.Storage;
using Microsoft.Extensions.Logging;

namespace Brimvault.Desktop.Launch;

/// <summary>Writes the log to the console and to a file in the data folder.</summary>
internal sealed class GameLog(string dataFolder) : ILogger
{
    private const int MostFileBytes = 1 << 20;

    private readonly CappedFile _file = new(Path.Combine(dataFolder, "brimvault.log"), MostFileBytes);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// None is the highest value in the enum, so the lower bound alone would let it through.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and not LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        // The "s" format writes no time zone, so the Z is added by hand, which is right only with
        // UtcNow. An exception follows on lines of its own.
        var line = $"{DateTime.UtcNow:s}Z {logLevel}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
        Console.WriteLine(line);
        _file.TryAppend(line);
    }
}
