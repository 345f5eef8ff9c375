using Brimvault.Platform.Storage;

namespace Brimvault.Platform;

/// <summary>The running application, as game code sees it.</summary>
public static class App
{
    public static string Version => Options.Version;

    public static string DataFolder => Options.DataFolder;

    /// <summary>The wall clock. Unlike game time, it goes on in the background.</summary>
    public static TimeProvider Clock => Options.Clock;

    public static Random Random => Options.Random;

    public static Preferences Preferences => Options.Preferences;

    public static KeyStore KeyStore => Options.KeyStore;

    public static Dispatcher Dispatcher => Options.Dispatcher;

    public static Resources Resources => Engine.Current.Resources;

    private static EngineOptions Options => Engine.Current.Options;

    public static T Service<T>() =>
        Options.Services.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is set up.");

    public static void Quit() => Engine.Current.QuitRequested = true;

    /// <summary>
    /// Opens a web page in the player's browser; false when no browser could. Anything but an http or https address is
    /// refused and logged, since it is the game's own mistake and nothing that the player can help.
    /// </summary>
    public static bool OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return Options.Shell.OpenInBrowser(uri);

        Log.Warning($"Not a web address: {address}");
        return true;
    }
}
