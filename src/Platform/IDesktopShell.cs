namespace Brimvault.Platform;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktopShell
{
    string Clipboard { get; set; }

    /// <summary>False when no browser could be started on the address.</summary>
    bool OpenInBrowser(Uri address);
}

/// <summary>A shell with no desktop behind it: the clipboard is its own and addresses are only remembered.</summary>
public sealed class DetachedShell : IDesktopShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    /// <summary>When false, every address fails to open, as on a desktop without a browser.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenInBrowser(Uri address)
    {
        Opened.Add(address);
        return HasBrowser;
    }
}
