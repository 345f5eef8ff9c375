using System.Text.Json;
using Brimvault.Platform.Storage;

namespace Brimvault.Desktop.StandIns;

/// <summary>Where analytics and attribution events go instead of leaving the machine: a capped file of JSON lines.</summary>
internal sealed class EventJournal(string dataFolder, TimeProvider clock, ServiceThread thread)
{
    public const string FileName = "events.jsonl";

    private const long MostBytes = 512 * 1024;

    private readonly CappedFile _file = new(Path.Combine(dataFolder, FileName), MostBytes);

    public void Write(string service, string name, object? parameters)
    {
        var entry = new { time = clock.GetUtcNow(), service, name, parameters };
        thread.Run(() =>
        {
            if (!_file.TryAppend(JsonSerializer.Serialize(entry)))
                Log.Warning($"The event {name} could not be written to {FileName}.");
        });
    }
}
