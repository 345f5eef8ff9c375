namespace Brimvault.Framework.Screens.Loading;

/// <summary>Closes the loading modal. <paramref name="onEnd"/> runs once the modal has slid out.</summary>
internal delegate void CloseModal(Action? onEnd = null);

/// <summary>A request to the loading overlay, which reads the first two members, or to the loading modal.</summary>
internal struct LoadingStruct
{
    public Action? OnFinishShow { get; set; }

    public Action? OnFinishHide { get; set; }

    /// <summary>The least seconds that the modal stays; exactly 0 means 3.</summary>
    public float timeToHide { get; set; }

    /// <summary>The work, started when the modal has slid in.</summary>
    public Action<CloseModal>? OnExecute { get; set; }

    /// <summary>One of these is shown.</summary>
    public string[]? MessagesLoading { get; set; }

    /// <summary>When above 0, the seconds after which the modal closes itself with <see cref="OnTimeout"/>.</summary>
    public float timeout { get; set; }

    public Action? OnTimeout { get; set; }
}
