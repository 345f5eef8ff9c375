using Brimvault.Platform.Services;

namespace Brimvault.Services.Analytics;

/// <summary>Logs what the push service delivers.</summary>
internal sealed class InitializePushNotification : Component
{
    protected override void Awake()
    {
        // The handlers outlive the scene; taking them off first keeps one of each when the game starts over.
        var push = App.Service<IPushMessaging>();
        push.TokenReceived -= OnTokenReceived;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived -= OnMessageReceived;
        push.MessageReceived += OnMessageReceived;
        push.Register();
    }

    private static void OnTokenReceived(string token) => Log.Info("Received a registration token");

    private static void OnMessageReceived(PushMessage message) => Log.Info($"Received a new message from: {message.Sender}");
}
