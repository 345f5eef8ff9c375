using Microsoft.AspNetCore.DataProtection;

namespace Brimvault.Platform.Storage;

/// <summary>Secrets by key, kept encrypted in a file that only its owner can read.</summary>
public sealed class KeyStore(string folder) : KeyValueFile(Path.Combine(folder, "secrets.bin"))
{
    private readonly Lock _creating = new();

    private IDataProtector Protector
    {
        get
        {
            lock (_creating)
                return field ??= CreateProtector();
        }
    }

    /// <summary>Loads or makes the key now, which takes several frames' time. Any thread may call it.</summary>
    public void Prepare() => Decode(Encode([0]));

    protected override byte[] Encode(byte[] json) => Protector.Protect(json);

    protected override byte[] Decode(byte[] stored) => Protector.Unprotect(stored);

    private IDataProtector CreateProtector()
    {
        var path = Path.Combine(folder, "keys");
        var keyRing = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // A fixed application name keeps the secrets readable after the game's own folder has moved.
        return DataProtectionProvider.Create(keyRing, builder =>
        {
            builder.SetApplicationName("Brimvault");
            if (OperatingSystem.IsWindows())
                builder.ProtectKeysWithDpapi();
        }).CreateProtector(nameof(KeyStore));
    }
}
