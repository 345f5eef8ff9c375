namespace Brimvault.Platform.Audio;

/// <summary>Where sound goes. The engine keeps the time itself, so nothing depends on a device being there.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; the result is null when nothing is heard.</summary>
    IVoice? Play(AudioClip clip, bool loop, float gain, float pitch);

    void SetPaused(bool isPaused);
}

/// <summary>One clip being heard. Disposing it silences it.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Called every frame while the clip plays.</summary>
    void Update(bool loop, float gain, float pitch);
}

public sealed class SilentOutput : IAudioOutput
{
    public IVoice? Play(AudioClip clip, bool loop, float gain, float pitch) => null;

    public void SetPaused(bool isPaused) { }
}
