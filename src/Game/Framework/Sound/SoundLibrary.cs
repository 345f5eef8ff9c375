using Brimvault.Platform.Audio;
using Brimvault.Platform.Storage;

namespace Brimvault.Framework.Sound;

/// <summary>The game's sounds as they are shipped, one WAV file each, and the mixer that they play through.</summary>
internal sealed class SoundLibrary
{
    private readonly MixerGroup _menuMusic = new();
    private readonly MixerGroup _matchMusic = new();

    // Nothing ever stops the music source, so each snapshot silences the music that does not belong to it.
    public SoundLibrary() =>
        Mixer = new AudioMixer()
            .WithSnapshot("default", (_menuMusic, 1), (_matchMusic, 0))
            .WithSnapshot("gameplay", (_menuMusic, 0), (_matchMusic, 1));

    public AudioMixer Mixer { get; }

    /// <summary>The sound at a resource path such as "Audio/Sfx/ChooseCard"; null when there is none.</summary>
    public SoundPropertyScriptable? Load(string path) =>
        Resources.Locate($"audio{path["Audio".Length..]}.wav") is { } file
            ? new SoundPropertyScriptable { Audio = [AudioClip.Read(file)], Group = GroupOf(path) }
            : null;

    private MixerGroup? GroupOf(string path) => path switch
    {
        "Audio/Music/Menu" => _menuMusic,
        "Audio/Music/Thriller" => _matchMusic,
        _ when path.StartsWith("Audio/Music/Million/", StringComparison.Ordinal) => _matchMusic,
        _ => null,
    };
}
