using Brimvault.Platform.Audio;
using Brimvault.Server;
using Microsoft.Extensions.Logging;

namespace Brimvault.Desktop.Composition;

/// <summary>What differs between a game in a window and a game under test.</summary>
internal sealed record HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Another backend to play against. With none, and none in the settings, the local one is started.</summary>
    public string? BackendUrl { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    public IDesktopShell Shell { get; init; } = new DetachedShell();

    public ILogger? Log { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Dispatcher Dispatcher { get; init; } = new();

    /// <summary>What carries the game's requests; the real network when null.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Settings that hold over the file and the environment, by keys such as "Crypto:Key".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    public Func<BackendOptions, BackendOptions> TuneBackend { get; init; } = options => options;

    public IReadOnlyDictionary<string, Func<SceneObject>> Scenes { get; init; } = SceneCatalogue.Create();

    public string FirstScene { get; init; } = SceneCatalogue.First;
}
