namespace Brimvault.Server;

/// <summary>Why a request is turned down.</summary>
internal enum Reason
{
    Invalid,
    NotSignedIn,
    NotAllowed,
    Unknown,
    Conflict,
    TooLarge,
    TimeIsUp,
    TooManyAttempts,
    Unavailable,
}

/// <summary>A request that the rules turn down, with a message fit to show a player.</summary>
internal sealed class Refusal(Reason reason, string message) : Exception(message)
{
    public Reason Reason => reason;

    /// <summary>A refusal undoes its request, except that finding a match late also settles it.</summary>
    public bool KeepsChanges => reason == Reason.TimeIsUp;
}
