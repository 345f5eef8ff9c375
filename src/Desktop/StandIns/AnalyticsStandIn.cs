/*
 * Answers analytics calls on the desktop: the dependency check reports true or false through the
 * service thread as Mode dictates, and events reach the journal only while Mode is Works.
 */
using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns;

/// <summary>Analytics that go no further than the journal.</summary>
internal sealed class AnalyticsStandIn(ServiceThread thread, EventJournal journal) : StandIn(thread), IAnalytics
{
    public bool LogsEvents { get; set; }

    public void CheckDependencies(Action<bool> onChecked) => AnswerOffLoop(() => onChecked(true), () => onChecked(false));

    public void LogEvent(string name, params (string Key, object Value)[] parameters)
    {
        if (LogsEvents)
            Log.Info($"[Analytics] {name} {string.Join(' ', parameters)}");

        // Keys must differ within one event, since ToDictionary throws on a repeated one.
        if (Mode == StandInMode.Works)
            journal.Write("analytics", name, parameters.ToDictionary());
    }
}
