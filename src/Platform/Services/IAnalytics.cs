namespace Brimvault.Platform.Services;

/// <summary>The analytics service: named events with typed parameters.</summary>
public interface IAnalytics
{
    /// <summary>Whether the service writes what it is sent to the debug log.</summary>
    bool LogsEvents { get; set; }

    /// <summary>Checks that the service has what it needs. The answer may come on any thread.</summary>
    void CheckDependencies(Action<bool> onChecked);

    void LogEvent(string name, params (string Key, object Value)[] parameters);
}
