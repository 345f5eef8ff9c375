namespace Brimvault.Backend.Records;

/// <summary>A named value of the remote data document.</summary>
internal sealed class DataProxy : BaseProxy
{
    public string name { get; set; } = "";
    public string data { get; set; } = "";
}
