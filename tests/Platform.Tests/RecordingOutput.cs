using Brimvault.Platform.Audio;

namespace Brimvault.Platform.Tests;

/// <summary>An audio output with room for one voice, which a test can look at.</summary>
public sealed class RecordingOutput : IAudioOutput, IVoice
{
    /// <summary>How loud the voice is; null while nothing plays.</summary>
    public float? Gain { get; private set; }

    public bool IsPaused { get; private set; }

    public IVoice Play(AudioClip clip, bool loop, float gain, float pitch)
    {
        Gain = gain;
        return this;
    }

    public void SetPaused(bool isPaused) => IsPaused = isPaused;

    public void Update(bool loop, float gain, float pitch) => Gain = gain;

    public void Dispose() => Gain = null;
}
