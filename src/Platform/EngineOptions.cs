using Brimvault.Platform.Audio;
using Brimvault.Platform.Storage;

namespace Brimvault.Platform;

/// <summary>Everything that the engine takes from the outside world.</summary>
public sealed record EngineOptions
{
    /// <summary>What each scene name builds.</summary>
    public required IReadOnlyDictionary<string, Func<SceneObject>> Scenes { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required string DataFolder { get; init; }

    public required Preferences Preferences { get; init; }

    public required KeyStore KeyStore { get; init; }

    public string Version { get; init; } = "0.0.0";

    public Dispatcher Dispatcher { get; init; } = new();

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    public IDesktopShell Shell { get; init; } = new DetachedShell();

    /// <summary>Outside services and settings records, found by their type through <see cref="App.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
