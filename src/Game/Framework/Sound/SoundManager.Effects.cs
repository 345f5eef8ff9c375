/*
 * Plays each effect on an AudioSource of its own, listed in _clipSources beside its sound.
 * PlaySound adds entries, and UpdateEffects, run from Update, drops those that have ended and
 * refreshes volume and combo pitch on the rest. Removal goes through StopEffects, which keeps the
 * list and the attached sources in step.
 */
using Brimvault.Platform.Audio;

namespace Brimvault.Framework.Sound;

// The effects: one audio source for each, for as long as it sounds.
internal sealed partial class SoundManager
{
    private const float Transpose = -4;
    private const float SemitonesPerOctave = 12;

    private readonly List<(AudioSource Source, SoundPropertyScriptable Sound)> _clipSources = [];

    /// <summary>Semitone offsets for the sounds that follow the combo.</summary>
    public float[] ComboPitches { get; init; } = [0];

    /// <summary>
    /// An index into ComboPitches; a value past the end uses the last entry.
    /// </summary>
    public int ComboPitch { get; init; }

    public void PlaySound(string sound, Action? onFinishCallback = null, bool additive = false, float delay = 0)
    {
        var property = GetSoundProperty(_newSfxs, sound, isMusic: false);
        var clip = property?.GetClip();
        if (clip is null)
            Log.Error($"SoundManager: Sound {sound} Not found");

        // A missing sound, one without clips and a disabled one all end here. The callback still
        // runs, at once, so that a caller waiting for the sound goes on.
        if (clip is null || property is not { Disable: false })
        {
            onFinishCallback?.Invoke();
            return;
        }

        if (!additive)
            StopEffects(_ => true);

        var source = new AudioSource { Clip = clip, Group = property.Group, Loop = property.Loop, Volume = _audioVolume };
        if (property.RandomPitch)
            source.Pitch = property.GetPitch();

        Object.With(source);
        source.Play(delay);
        _clipSources.Add((source, property));
        // A looping sound has no end to report, so its callback is not scheduled.
        if (!property.Loop && onFinishCallback is not null)
            StartRoutine(CallBackAfter(clip.Length, onFinishCallback));
    }

    public void StopSound(string sound)
    {
        // With Random set, any of the clips may be the one playing, so all are matched; otherwise
        // only the first can be. The cache returns the same property that PlaySound used, hence
        // the same clips.
        if (GetSoundProperty(_newSfxs, sound, isMusic: false) is { } property)
            StopEffects(source => property.Audio.Take(property.Random ? int.MaxValue : 1).Contains(source.Clip));
        else
            Log.Info($"Sound Not Found: {sound}");
    }

    // Timed apart from the source: a screen that waits for a sound must go on even when another sound cuts it.
    private static Routine CallBackAfter(float seconds, Action callback)
    {
        yield return Wait.RealSeconds(seconds);
        callback();
    }

    private void UpdateEffects()
    {
        StopEffects(static source => !source.IsPlaying);
        // With offsets [0, 2, 4] and a ComboPitch of 5, index 2 gives 4 - 4 = 0 semitones and a
        // pitch of 1. The default table gives -4 semitones, a pitch of about 0.79.
        var semitones = ComboPitches[Math.Min(ComboPitch, ComboPitches.Length - 1)] + Transpose;
        foreach (var (source, sound) in _clipSources)
        {
            source.Volume = _audioVolume;
            // Set anew on each update, so it replaces a pitch drawn by RandomPitch.
            if (sound.ComboPitchInfluence)
                source.Pitch = MathF.Pow(2, semitones / SemitonesPerOctave);
        }
    }

    private void StopEffects(Predicate<AudioSource> shouldStop)
    {
        // Runs backwards, so that RemoveAt shifts only entries already checked.
        for (var i = _clipSources.Count - 1; i >= 0; i--)
        {
            if (!shouldStop(_clipSources[i].Source))
                continue;

            _clipSources[i].Source.Remove();
            _clipSources.RemoveAt(i);
        }
    }
}
