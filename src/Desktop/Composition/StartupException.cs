namespace Brimvault.Desktop.Composition;

/// <summary>A reason why the game cannot start, in one line for the person who started it.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
