using Brimvault.Platform.Services;

namespace Brimvault.Desktop.StandIns;

/// <summary>A push service that hands out a token, and delivers only the messages that it is given.</summary>
internal sealed class PushStandIn(ServiceThread thread) : StandIn(thread), IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public string Token { get; } = Guid.NewGuid().ToString("N");

    public void Register() => Answer(() => TokenReceived?.Invoke(Token));

    public void Deliver(PushMessage message) => Answer(() => MessageReceived?.Invoke(message));
}
