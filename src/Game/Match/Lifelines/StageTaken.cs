namespace Brimvault.Match.Lifelines;

/// <summary>A lifeline's show has come down over the stage, or has left it.</summary>
internal readonly record struct StageTaken(bool IsTaken);

/// <summary>Tells of the show that it is on, for as long as that is up.</summary>
internal sealed class TakesStage : Component
{
    protected override void OnEnable() => DataEvent.Notify(new StageTaken(true));

    protected override void OnDisable() => DataEvent.Notify(new StageTaken(false));
}

/// <summary>Fades the host and the set away under a lifeline's show, so that no scraps of them stick out around it.</summary>
internal sealed class YieldsStage(CanvasGroup group) : Component
{
    private const float Seconds = 0.15f;

    private Tween? _fade;

    protected override void OnEnable() => DataEvent.Register<StageTaken>(OnStageTaken);

    protected override void OnDisable() => DataEvent.Unregister<StageTaken>(OnStageTaken);

    private void OnStageTaken(StageTaken stage)
    {
        _fade?.Kill();
        _fade = group.Fade(stage.IsTaken ? 0 : 1, Seconds).Unscaled();
    }
}
