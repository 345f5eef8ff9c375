using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns;

/// <summary>Takes the place of a phone's outside service. It answers later, and can be told to fail or to stall.</summary>
internal abstract class StandIn(ServiceThread thread)
{
    /// <summary>How the calls from now on are treated.</summary>
    public StandInMode Mode { get; set; }

    public ServiceThread Thread => thread;

    /// <summary>Answers a call on the main loop, in a later frame.</summary>
    protected void Answer(Action success, Action? failure = null) => thread.Run(null, Choose(success, failure));

    /// <summary>Answers a call from another thread, as a service with a thread of its own does.</summary>
    protected void AnswerOffLoop(Action success, Action? failure = null) => thread.Run(Choose(success, failure));

    protected TCall Answer<TCall>(TCall call, Action<TCall> success) where TCall : StoreCall
    {
        Answer(() => success(call), () => call.End(StoreError.Unavailable));
        return call;
    }

    private Action? Choose(Action success, Action? failure) => Mode switch
    {
        StandInMode.Works => success,
        StandInMode.Fails => failure,
        _ => null,
    };
}

internal enum StandInMode
{
    Works,
    Fails,

    /// <summary>Calls are never answered.</summary>
    Stalls,
}
