namespace Brimvault.Backend.Transport;

/// <summary>For callers that cannot go on without the record that they asked for.</summary>
internal static class Reply
{
    /// <summary>
    /// A success callback that treats an empty reply like one that could not be read, and so a step of a match that is not
    /// whole (<see cref="GameSessionProxy.IsComplete"/>): read as it stands, it would pass for the million won.
    /// </summary>
    public static Action<T> Required<T>(Action<T> then, Action<ErrorProxy> error) => reply =>
    {
        if (reply is null or GameSessionProxy { IsComplete: false })
            error(ErrorProxy.EmptyReply());
        else
            then(reply);
    };
}
