using System.Security.Cryptography;
using System.Text;
using Brimvault.Platform.Http;
using Brimvault.Platform.Storage;

namespace Brimvault.Framework.Util;

/// <summary>Turns an image address into a sprite, downloading each image once and keeping it in the data folder.</summary>
internal static class SpriteCache
{
    /// <summary>Calls back once, before returning when the image is cached, and never after the owner is destroyed.</summary>
    public static void LoadSprite(Component owner, string? url, Action<bool, Sprite?>? callback)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Deliver(null);
            return;
        }

        var file = Path.Combine(App.DataFolder, "imagesCached", CreateMD5(url));
        if (Read(file) is { } cached)
            Deliver(cached);
        else
            RestClient.Current.Download(url, KeepAndDeliver, _ => Deliver(null));

        // Off the main loop, since a screen's pictures all arrive in the same few frames.
        void KeepAndDeliver(byte[] bytes) => Engine.Current.Dispatcher.Run(() => Task.FromResult(Keep(file, bytes)), Deliver);

        void Deliver(Sprite? sprite)
        {
            if (!owner.IsDestroyed)
                callback?.Invoke(sprite is not null, sprite);
        }
    }

    /// <summary>The name of the file that an address is kept in.</summary>
    public static string CreateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    private static Sprite? Read(string file)
    {
        Sprite? sprite = null;
        OnDisk(() =>
        {
            if (File.Exists(file) && (sprite = Sprite.Decode(File.ReadAllBytes(file))) is null)
                File.Delete(file);
        });
        return sprite;
    }

    private static Sprite? Keep(string file, byte[] bytes)
    {
        var sprite = Sprite.Decode(bytes);
        if (sprite is not null)
            OnDisk(() => AtomicFile.Write(file, bytes));

        return sprite;
    }

    /// <summary>A full or locked disk costs a download, and must not cost the caller its callback.</summary>
    private static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The image cache could not be used: {exception.Message}");
        }
    }
}
