namespace Brimvault.Framework.Widgets;

/// <summary>Opens a web page, and tells the player when no browser would, with the address to open by hand.</summary>
internal static class WebLink
{
    public static void Open(string? address)
    {
        if (!App.OpenUrl(address))
            GenericModalController.ShowError($"Não foi possível abrir o navegador. O endereço da página é {address}");
    }
}
