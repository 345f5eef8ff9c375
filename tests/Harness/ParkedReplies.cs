using System.Collections.Concurrent;

namespace Brimvault.Harness;

/// <summary>Replies kept from the game for a while.</summary>
/// <remarks>
/// A reply is counted only once its timer is armed, and stops counting inside the very call that frees it. Whoever waits for
/// the count therefore never moves the clock under an attempt that is still running.
/// </remarks>
internal sealed class ParkedReplies(TimeProvider time)
{
    private readonly ConcurrentDictionary<TaskCompletionSource, string> _paths = new();

    public int Count => _paths.Count;

    public async Task Park(string path, TimeSpan delay, CancellationToken cancel)
    {
        if (delay == TimeSpan.Zero)
            return;

        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var timer = time.CreateTimer(_ => Free(turn), null, delay, Timeout.InfiniteTimeSpan);
        using var timeOut = cancel.Register(() => Free(turn));
        lock (_paths)
        {
            if (!turn.Task.IsCompleted)
                _paths[turn] = path;
        }

        await turn.Task;
        cancel.ThrowIfCancellationRequested();
    }

    public void Release(string pathFragment)
    {
        foreach (var (turn, path) in _paths.ToArray())
        {
            if (path.Contains(pathFragment))
                Free(turn);
        }
    }

    private void Free(TaskCompletionSource turn)
    {
        lock (_paths)
        {
            _paths.TryRemove(turn, out _);
            turn.TrySetResult();
        }
    }
}
