/*
 * Waits for the clip to end, then starts the fade and runs the callback without waiting for it;
 * the scene is hidden once the fade is done.
 */
using Brimvault.Platform.Video;

namespace Brimvault.Hub.Launch.Opening;

internal record struct VinhetaStruct(Action? OnFinishVinheta);

/// <summary>Reports the end of the opening clip, and fades it out over whatever comes next.</summary>
internal sealed class VinhetaController(IVideoPlayer videoPlayer) : BaseDataController<VinhetaStruct>
{
    public const string SCENE_NAME = "Vinheta";

    private const float FadeSeconds = 0.3f;

    private VinhetaStruct _data;

    public override void Initialize(VinhetaStruct data)
    {
        _data = data;
        // Removed first, so that a second Initialize doesn't make the callback run twice.
        videoPlayer.Ended -= OnVideoEnded;
        videoPlayer.Ended += OnVideoEnded;
    }

    private void OnVideoEnded()
    {
        Object.Animate(() => videoPlayer.Alpha, alpha => videoPlayer.Alpha = alpha, 0, FadeSeconds).Then(() => Hide(SCENE_NAME));
        _data.OnFinishVinheta?.Invoke();
    }
}
