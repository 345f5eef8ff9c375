namespace Brimvault.Framework.Widgets;

/// <summary>A widget that keeps its tweens, so that a new animation can cancel the one that is running.</summary>
internal abstract class TweenBehaviour : Component
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Stops them where they are; their completions do not run.</summary>
    public void KillTweens()
    {
        _tweens.ForEach(static tween => tween.Kill());
        _tweens.Clear();
    }

    protected void AddTween(Tween tween) => _tweens.Add(tween);
}
