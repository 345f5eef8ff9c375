using System.Text;

namespace Brimvault.Platform.Http;

/// <summary>A server's reply. Header names are looked up without regard to case.</summary>
public sealed record HttpResponse(int Status, byte[] Data, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');
}
