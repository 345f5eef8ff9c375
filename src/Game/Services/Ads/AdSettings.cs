namespace Brimvault.Services.Ads;

/// <summary>Which units the advertisement service is asked for: its test units, or this publisher's own.</summary>
internal sealed record AdSettings
{
    public bool IsTest { get; init; } = true;

    public string NetworkCode { get; init; } = "";
}
