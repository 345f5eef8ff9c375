namespace Brimvault.Harness;

/// <summary>Lets no two pieces of background work race: each runs alone, and results are queued in the order asked.</summary>
/// <param name="awaitRest">Given the count of unfinished work, returns when all of that is parked on purpose.</param>
internal sealed class LockstepDispatcher(Action<Func<int>> awaitRest) : Dispatcher
{
    private readonly List<(Task Work, Action Then)> _started = [];

    public override void Run<T>(Func<Task<T>> work, Action<T> then)
    {
        var task = Task.Run(work);
        _started.Add((task, () => then(task.GetAwaiter().GetResult())));
        Settle();
    }

    /// <summary>Waits for whatever can finish, and queues its results.</summary>
    public void Settle()
    {
        if (_started.Count == 0)
            return;

        awaitRest(() => _started.Count(each => !each.Work.IsCompleted));
        foreach (var finished in _started.FindAll(each => each.Work.IsCompleted))
        {
            _started.Remove(finished);
            Post(finished.Then);
        }
    }
}
