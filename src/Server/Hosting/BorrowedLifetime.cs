using Microsoft.Extensions.Hosting;

namespace Brimvault.Server.Hosting;

/// <summary>Leaves Ctrl-C and the console to whoever owns the process.</summary>
internal sealed class BorrowedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
