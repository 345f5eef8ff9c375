namespace Brimvault.Desktop.StandIns;

/// <summary>Where the stand-ins answer from: off the main loop, and one answer after another in the order asked.</summary>
internal sealed class ServiceThread(Dispatcher dispatcher)
{
    private Task _last = Task.CompletedTask;

    /// <summary>Does <paramref name="work"/> off the main loop, then queues <paramref name="then"/> for it.</summary>
    public void Run(Action? work, Action? then = null)
    {
        var turn = _last = _last.ContinueWith(
            _ =>
            {
                work?.Invoke();
                if (then is not null)
                    dispatcher.Post(then);
            },
            TaskScheduler.Default);

        // Through the dispatcher, so that the answer counts as in flight and a failure surfaces on the main loop.
        dispatcher.Run(() => turn.ContinueWith(done => done, TaskScheduler.Default), done => done.GetAwaiter().GetResult());
    }
}
