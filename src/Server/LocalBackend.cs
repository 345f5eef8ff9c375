using Brimvault.Server.Hosting;
using Microsoft.AspNetCore.Builder;

namespace Brimvault.Server;

/// <summary>A running backend, inside the game's process or in one of its own.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    private readonly DataFolder _folder;
    private readonly Listeners _listeners;
    private WebApplication? _app;

    private LocalBackend(BackendOptions options, DataFolder folder, Listeners listeners)
    {
        _folder = folder;
        _listeners = listeners;
        Ready = Task.Run(() => ServeAsync(options));
    }

    /// <summary>The base address, ending in a slash. A request sent before <see cref="Ready"/> simply waits.</summary>
    public Uri Address => _listeners.Address;

    /// <summary>Completes once requests are being answered, or fails with a <see cref="BackendException"/>.</summary>
    public Task Ready { get; }

    /// <summary>Takes the data folder and the port at once, and does the rest of the start in the background.</summary>
    /// <exception cref="BackendException">The data folder or a fixed address is in use.</exception>
    public static LocalBackend Start(BackendOptions options)
    {
        var folder = DataFolder.Take(options.DataFolder);
        try
        {
            var listeners = options.Urls.Count > 0 ? Listeners.At(options.Urls) : Listeners.OnLoopback(folder);
            return new LocalBackend(options, folder, listeners);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Starts a backend and waits until it answers.</summary>
    /// <exception cref="BackendException">It cannot start.</exception>
    public static async Task<LocalBackend> StartAsync(BackendOptions options)
    {
        var backend = Start(options);
        await backend.Ready.ConfigureAwait(false);
        return backend;
    }

    // On the thread pool, so that a caller who blocks its own main loop on this cannot deadlock.
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await ReleaseAsync();
    }));

    private async Task ServeAsync(BackendOptions options)
    {
        try
        {
            _app = Startup.Build(options, _folder, _listeners);
            Startup.MapRoutes(_app);
            await _app.StartAsync();
        }
        catch
        {
            await ReleaseAsync();
            throw;
        }
    }

    private async Task ReleaseAsync()
    {
        if (Interlocked.Exchange(ref _app, null) is { } app)
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }

        _listeners.Dispose();
        _folder.Dispose();
    }
}
