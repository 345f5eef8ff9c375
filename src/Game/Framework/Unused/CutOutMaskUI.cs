namespace Brimvault.Framework.Unused;

/// <summary>An image with the shape of the mask above it cut out.</summary>
internal sealed class CutOutMaskUI : Image
{
    public CutOutMaskUI(Sprite? sprite = null) : base(sprite) => InvertsMask = true;
}
