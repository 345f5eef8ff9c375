namespace Brimvault.Server.Hosting;

/// <summary>The backend's own files, held by one backend at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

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

    /// <summary>The database and the files that the database engine keeps beside it.</summary>
    public IEnumerable<string> DatabaseFiles => new[] { "", "-wal", "-shm", "-journal" }.Select(suffix => Database + suffix);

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

    /// <summary>Creates a file that other users of the machine cannot read, or fails if it exists.</summary>
    public static FileStream CreatePrivateFile(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    /// <summary>Creates a folder that other users of the machine cannot read.</summary>
    public static DirectoryInfo CreatePrivate(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    /// <summary>
    /// Leaves the database files to their owner alone, whatever the folder or an earlier version allowed. The engine gives
    /// the files that it creates later the database's own mode, so the database is created private before it opens.
    /// </summary>
    public void KeepDatabasePrivate()
    {
        if (OperatingSystem.IsWindows())
            return;

        if (!File.Exists(Database))
            CreatePrivateFile(Database).Dispose();
        foreach (var file in DatabaseFiles.Where(File.Exists))
            File.SetUnixFileMode(file, OwnerOnly);
    }

    public void Dispose() => _lock.Dispose();
}
