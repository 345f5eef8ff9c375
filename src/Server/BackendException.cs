namespace Brimvault.Server;

/// <summary>The backend cannot start. The message is one line that says why and names the file or address at fault.</summary>
public sealed class BackendException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
