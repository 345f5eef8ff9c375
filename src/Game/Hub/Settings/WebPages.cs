namespace Brimvault.Hub.Settings;

/// <summary>The pages that the settings open in the browser. A relative address is a page of the backend.</summary>
internal sealed record WebPages
{
    public string Terms { get; init; } = "";

    public string Privacy { get; init; } = "";

    public string Contact { get; init; } = "";

    /// <summary>These pages with every address made absolute.</summary>
    public WebPages At(string backendUrl)
    {
        var backend = new Uri(backendUrl.TrimEnd('/') + "/");
        return new() { Terms = Resolve(Terms), Privacy = Resolve(Privacy), Contact = Resolve(Contact) };

        string Resolve(string address) => Uri.TryCreate(backend, address, out var resolved) ? resolved.AbsoluteUri : address;
    }
}
