using Brimvault.Platform.Audio;

namespace Brimvault.Framework.Sound;

/// <summary>A sound: its clips, and how they are played.</summary>
internal sealed class SoundPropertyScriptable
{
    public required IReadOnlyList<AudioClip> Audio { get; init; }

    public MixerGroup? Group { get; init; }

    /// <summary>Whether its pitch follows the sound manager's combo table.</summary>
    public bool ComboPitchInfluence { get; init; }

    /// <summary>Whether any of the clips may play, and not only the first.</summary>
    public bool Random { get; init; }

    public bool Loop { get; init; }

    public bool Disable { get; init; }

    /// <summary>Whether each playing draws its pitch between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public bool RandomPitch { get; init; }

    public float Min { get; init; } = 1;

    public float Max { get; init; } = 1;

    public AudioClip? GetClip() => Audio.Count == 0 ? null : Audio[Random ? App.Random.Next(Audio.Count) : 0];

    public float GetPitch() => float.Lerp(Min, Max, App.Random.NextSingle());
}
