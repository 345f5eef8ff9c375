namespace Brimvault.Workbench.Soak;

/// <summary>The game broke one of its promises without throwing.</summary>
internal sealed class SoakFault(string message) : Exception(message);
