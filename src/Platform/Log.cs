using Microsoft.Extensions.Logging;

namespace Brimvault.Platform;

/// <summary>The game's debug log.</summary>
public static class Log
{
    /// <summary>Where the lines go; with none they are dropped.</summary>
    public static ILogger? Sink { get; set; }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Reports a failure that nobody handled. Under test it fails the test.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Critical, exception.Message, exception);

    /// <summary>Runs a callback whose failure must not take the frame down with it.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Sink?.Log(level, default, message, exception, static (line, _) => line);
}
