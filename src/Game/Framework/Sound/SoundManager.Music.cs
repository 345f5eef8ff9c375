/*
 * Plays music on one lasting main source, with additive loops on extra sources kept in
 * _musicSources. A plain request reuses the main source and clears the loops; an additive one
 * leaves everything else playing. UpdateAdditionalMusic keeps the loops at the current volume and
 * discards those that have stopped.
 */
using Brimvault.Platform.Audio;

namespace Brimvault.Framework.Sound;

// The music: the main source, and any loops laid over it.
internal sealed partial class SoundManager
{
    private readonly List<AudioSource> _musicSources = [];

    public void PlayMusic(string music, bool additive = false)
    {
        var property = GetSoundProperty(_newMusics, music, isMusic: true);
        if (property is null)
            Log.Error($"SoundManager: Music {music} Not found");

        // Also true for null, so a missing or disabled piece leaves the current music and loops
        // untouched.
        if (property is not { Disable: false })
            return;

        var clip = property.GetClip();
        var source = musicsSource;
        if (additive)
        {
            Object.With(source = new AudioSource { Loop = true });
            _musicSources.Add(source);
        }
        else
        {
            StopAdditionalMusic();
        }

        // Asking for the tune that is already playing lets it run on instead of restarting it.
        if (source.IsPlaying && source.Clip == clip)
            return;

        (source.Clip, source.Group, source.Volume) = (clip, property.Group, _musicVolume);
        source.Play();
    }

    private void UpdateAdditionalMusic()
    {
        foreach (var source in _musicSources)
        {
            source.Volume = _musicVolume;
            if (!source.IsPlaying)
                source.Remove();
        }

        // A list must not change during its own foreach, so removed sources are dropped
        // afterwards.
        _musicSources.RemoveAll(static source => source.IsDestroyed);
    }

    private void StopAdditionalMusic()
    {
        _musicSources.ForEach(static source => source.Remove());
        _musicSources.Clear();
    }
}
