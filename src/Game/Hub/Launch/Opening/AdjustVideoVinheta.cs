using Brimvault.Platform.Video;

namespace Brimvault.Hub.Launch.Opening;

/// <summary>Fits the video of its own object to the shape of the window.</summary>
internal sealed class AdjustVideoVinheta : Component
{
    private const double WideRatio = 1.77;

    protected override void Start()
    {
        var isWide = (double)Screen.Width / Screen.Height >= WideRatio;
        Object.Get<IVideoPlayer>().Fit = isWide ? VideoFit.Vertically : VideoFit.Horizontally;
    }
}
