namespace Brimvault.Backend.Transport;

/// <summary>For callers that cannot go on without the record that they asked for.</summary>
internal static class Reply
{
    /// <summary>A success callback that treats an empty reply like one that could not be read.</summary>
    public static Action<T> Required<T>(Action<T> then, Action<ErrorProxy> error) => reply =>
    {
        if (reply is null)
            error(ErrorProxy.EmptyReply());
        else
            then(reply);
    };
}
