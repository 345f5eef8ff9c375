namespace Brimvault.Backend.Records;

/// <summary>The player as the shop knows them: coins, subscription and avatar.</summary>
internal sealed class BuyerProxy : BaseTime
{
    public long userId { get; set; }
    public long money { get; set; }
    public bool hasSubscription { get; set; }
    public BuyerAvatarProxyPayload avatar { get; set; } = new();
}

/// <summary>What the avatar wears in each slot.</summary>
internal sealed record BuyerAvatarProxyPayload
{
    public string hair { get; set; } = "";
    public string skinColor { get; set; } = "";
    public string silhouette { get; set; } = "";
    public string shirt { get; set; } = "";
    public string necklace { get; set; } = "";
    public string glasses { get; set; } = "";
    public string hat { get; set; } = "";

    /// <summary>Whether the avatar has ever been saved.</summary>
    public bool IsInitialized => !string.IsNullOrEmpty(hair);
}
