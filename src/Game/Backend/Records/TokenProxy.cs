namespace Brimvault.Backend.Records;

/// <summary>The access token, and the token that renews it.</summary>
internal sealed class TokenProxy
{
    public string token { get; set; } = "";
    public string refreshToken { get; set; } = "";
}
