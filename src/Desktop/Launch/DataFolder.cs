using Brimvault.Desktop.Composition;
using static System.Environment;

namespace Brimvault.Desktop.Launch;

/// <summary>
/// The folder that the game writes to, held for as long as it runs: two games in one would undo each other's saves.
/// </summary>
internal sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public static string Default =>
        System.IO.Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Brimvault");

    public string Path { get; } = path;

    public static DataFolder Claim(string path)
    {
        var folder = RequireWritable(path);
        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clear away.
            var claim = File.Open(
                System.IO.Path.Combine(folder, "brimvault.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(folder, claim);
        }
        catch (IOException)
        {
            throw new StartupException($"Another Brimvault is already running with the data folder '{folder}'.");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(path, exception);
        }
    }

    public void Dispose() => claim.Dispose();

    private static string RequireWritable(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(folder, $"probe-{ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, exception);
        }
    }

    private static StartupException Unwritable(string path, Exception cause) =>
        new($"The data folder '{path}' cannot be written to: {cause.Message}");
}
