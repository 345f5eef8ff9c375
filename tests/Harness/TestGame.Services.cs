using System.Text.Json;
using System.Text.Json.Nodes;
using Brimvault.Desktop.StandIns;
using Brimvault.Desktop.StandIns.Ads;

namespace Brimvault.Harness;

// The outside services of the current launch. Set a stand-in's Mode to make it fail or stall.
internal sealed partial class TestGame
{
    public AdStandIn Ads => StandIn<AdStandIn>();

    public ReviewStandIn Review => StandIn<ReviewStandIn>();

    public UpdateStandIn Update => StandIn<UpdateStandIn>();

    /// <summary>The analytics and attribution events of every launch so far, oldest first.</summary>
    public IReadOnlyList<SentEvent> Events
    {
        get
        {
            AwaitBackgroundWork();
            return Path.Combine(DataFolder, EventJournal.FileName) is var path && File.Exists(path)
                ? [.. File.ReadLines(path).Select(line =>
                    JsonSerializer.Deserialize<SentEvent>(line, JsonSerializerOptions.Web)!)]
                : [];
        }
    }

    public IReadOnlyList<SentEvent> EventsNamed(string name) => [.. Events.Where(sent => sent.Name == name)];

    /// <summary>Waits for an interstitial, sits through it and closes it.</summary>
    public void CloseInterstitial()
    {
        AwaitFullScreenAd();
        Tap(Poster.CloseButton);
    }

    /// <summary>Waits for a rewarded advertisement and watches it to its end.</summary>
    public void WatchRewardedAd()
    {
        AwaitFullScreenAd();
        PlayUntil(() => !Engine.IsInBackground);
    }

    public void AwaitFullScreenAd() => PlayUntil(() => Engine.IsInBackground, expected: "a full-screen advertisement");

    public T StandIn<T>() where T : StandIn => Engine.Options.Services.OfType<T>().Single();
}

/// <summary>An event as the journal has it.</summary>
internal sealed record SentEvent(string Service, string Name, JsonObject? Parameters)
{
    public string? this[string key] => Parameters?[key]?.ToString();
}
