namespace Brimvault.Platform;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktopShell
{
    string Clipboard { get; set; }

    void OpenInBrowser(Uri address);
}

/// <summary>A shell with no desktop behind it: the clipboard is its own and addresses are only remembered.</summary>
public sealed class DetachedShell : IDesktopShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public void OpenInBrowser(Uri address) => Opened.Add(address);
}
