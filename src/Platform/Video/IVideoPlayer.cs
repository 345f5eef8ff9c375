namespace Brimvault.Platform.Video;

/// <summary>Plays a moving picture once, starting by itself when its scene loads.</summary>
public interface IVideoPlayer
{
    event Action? Ended;

    /// <summary>The opacity with which the picture is drawn over what lies beneath.</summary>
    float Alpha { get; set; }

    VideoFit Fit { get; set; }
}

/// <summary>Which of its sides a picture matches to the player's rectangle.</summary>
public enum VideoFit
{
    Horizontally,
    Vertically,
}
