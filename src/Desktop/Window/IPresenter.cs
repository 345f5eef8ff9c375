namespace Brimvault.Desktop.Window;

/// <summary>A canvas that keeps its pixels from frame to frame, and the way from it to the window.</summary>
internal interface IPresenter : IDisposable
{
    SKCanvas Canvas { get; }

    /// <summary>Replaces the canvas with a blank one of a size in pixels.</summary>
    void Resize(SKSizeI size);

    /// <summary>Whether the canvas lost its pixels since the last frame other than by a resize, so all must be painted.</summary>
    bool TakeLostPixels() => false;

    void Present(IReadOnlyList<SKRectI> changed, bool verticalSync);
}
