using Brimvault.Desktop.Window;

namespace Brimvault.Workbench.Bench;

/// <summary>The CPU presenter's drawing without its window: pixels in memory, which is where that presenter paints.</summary>
internal sealed class MemoryPresenter : IPresenter
{
    private SKSurface? _surface;

    public SKCanvas Canvas => _surface!.Canvas;

    public void Resize(SKSizeI size)
    {
        _surface?.Dispose();
        _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));
    }

    public void Present(IReadOnlyList<SKRectI> changed, bool verticalSync)
    {
    }

    public void Dispose() => _surface?.Dispose();
}
