using System.Collections.Concurrent;

namespace Brimvault.Platform;

/// <summary>Brings work from any thread, and the continuations of awaited tasks, to the main loop.</summary>
public class Dispatcher : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private int _inFlight;

    /// <summary>How many pieces of background work have not queued their result yet.</summary>
    public int InFlight => Volatile.Read(ref _inFlight);

    public int Queued => _queue.Count;

    public void Post(Action work) => _queue.Enqueue(work);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>A callback that any thread may call, and that runs <paramref name="handler"/> on the main loop.</summary>
    public Action Relay(Action handler) => () => Post(handler);

    /// <inheritdoc cref="Relay(Action)"/>
    public Action<T> Relay<T>(Action<T> handler) => value => Post(() => handler(value));

    /// <inheritdoc cref="Relay(Action)"/>
    public Action<T1, T2> Relay<T1, T2>(Action<T1, T2> handler) => (first, second) => Post(() => handler(first, second));

    /// <summary>Does <paramref name="work"/> off the main loop and hands its result to <paramref name="then"/> on it.</summary>
    public virtual void Run<T>(Func<Task<T>> work, Action<T> then)
    {
        Interlocked.Increment(ref _inFlight);
        Task.Run(work).ContinueWith(
            done =>
            {
                Post(() => then(done.GetAwaiter().GetResult()));
                Interlocked.Decrement(ref _inFlight);
            },
            TaskScheduler.Default);
    }

    /// <summary>Runs the oldest piece of queued work, if there is one.</summary>
    public bool RunNext()
    {
        if (!_queue.TryDequeue(out var work))
            return false;

        Log.Guard(work);
        return true;
    }
}
