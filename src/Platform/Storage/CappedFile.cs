namespace Brimvault.Platform.Storage;

/// <summary>A file of lines that cannot fill a disk: when it is full it becomes the ".old" file and starts again.</summary>
public sealed class CappedFile(string path, long mostBytes)
{
    private readonly Lock _writing = new();

    /// <summary>Adds a line, from any thread; false when the disk would not take it.</summary>
    public bool TryAppend(string line)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            lock (_writing)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
                    File.Move(path, path + ".old", overwrite: true);

                File.AppendAllBytes(path, bytes);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
