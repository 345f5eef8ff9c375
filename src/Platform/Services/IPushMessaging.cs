namespace Brimvault.Platform.Services;

/// <summary>The push-messaging service. Its notifications are raised on the main loop.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Asks for this installation's registration token.</summary>
    void Register();
}

public sealed record PushMessage(string Sender);
