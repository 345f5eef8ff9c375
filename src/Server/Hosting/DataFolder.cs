namespace Brimvault.Server.Hosting;

/// <summary>The backend's own files, held by one backend at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string _root;
    private readonly FileStream _lock;

    private DataFolder(string root)
    {
        _root = root;
        try
        {
            // The system drops the lock with the process, so a killed backend leaves nothing to clean up.
            _lock = File.Open(Path.Combine(root, "backend.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException held)
        {
            throw new BackendException($"Brimvault is already running with the data folder {root}.", held);
        }
    }

    public string Database => Path.Combine(_root, "backend.db");

    public string Outbox => Path.Combine(_root, "outbox");

    public ushort RememberedPort
    {
        get => File.Exists(PortFile) && ushort.TryParse(File.ReadAllText(PortFile), out var port) ? port : default;
        set => File.WriteAllText(PortFile, value.ToString());
    }

    private string PortFile => Path.Combine(_root, "backend.port");

    public static DataFolder Take(string path)
    {
        try
        {
            return new DataFolder(CreatePrivate(path).FullName);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new BackendException($"The data folder {path} cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Creates a folder that other users of the machine cannot read.</summary>
    public static DirectoryInfo CreatePrivate(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    public void Dispose() => _lock.Dispose();
}
