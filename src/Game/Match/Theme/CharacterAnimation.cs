/*
 * Turns numeric ids into animations on a skeleton, either looped at once or chained. Initialize
 * has to run first: it fetches the skeleton and asks the object's IFillCharacterAnimation for the
 * table of names, and until then a request to play only logs a warning.
 */
using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Match.Theme;

/// <summary>Plays animations by id on the skeleton of its object.</summary>
internal sealed class CharacterAnimation : Component
{
    private SkeletonGraphic? _graphic;
    private Dictionary<int, string> _animationsDictionary = [];

    public void Initialize(Action? onComplete = null)
    {
        _graphic = Object.Get<SkeletonGraphic>();
        if (Object.Find<IFillCharacterAnimation>() is { } fillAnimations)
            _animationsDictionary = fillAnimations.GetAnimations();
        else
            Log.Warning($"Need at least on {nameof(IFillCharacterAnimation)} on this {Object}");

        onComplete?.Invoke();
    }

    public void PlayAnimation(int id) => Play(id, loop: true);

    /// <summary>Plays the ids one after another, taking each off the list, and loops the last.</summary>
    public void PlayAnimation(List<int> ids)
    {
        // With ids 3 and 1, 3 plays once and its completion starts 1, which loops because it is
        // the last. An id without an animation ends the chain there.
        if (ids.Count == 0 || Play(ids[0], loop: ids.Count == 1) is not { } entry)
            return;

        ids.RemoveAt(0);
        entry.Complete += () => PlayAnimation(ids);
    }

    private TrackEntry? Play(int id, bool loop)
    {
        if (_graphic is not null && _animationsDictionary.TryGetValue(id, out var name))
            return _graphic.AnimationState.SetAnimation(0, name, loop);

        Log.Warning($"There is no {id} on {{{string.Join(", ", _animationsDictionary)}}}");
        return null;
    }
}
