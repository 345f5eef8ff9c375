namespace Brimvault.Platform.Animation.Skeletons;

/// <summary>A cut-out: an atlas region, shown where it was drawn. One without a region only keeps a place.</summary>
public sealed record Attachment(Sprite? Region)
{
    /// <summary>A copy that shows another region.</summary>
    public Attachment WithRegion(Sprite? region) => this with { Region = region };
}
