using Brimvault.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Sound;

/// <summary>The default audio device. Each clip being heard is a stream bound to it, and SDL mixes them.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private readonly Dictionary<string, Task<Samples?>> _decoded = [];
    private bool _hasNoDevice;
    private bool _isPaused;

    /// <summary>Zero until <see cref="Open"/> has found one.</summary>
    public SDL_AudioDeviceID Device { get; private set; }

    /// <summary>Can be slow. The device stays open until SDL quits. Clips that were started earlier begin now.</summary>
    public void Open()
    {
        // A compressed file is padded to a whole block, which would be heard as a gap at the end of a loop.
        SDL_SetHint(SDL_HINT_WAVE_FACT_CHUNK, "truncate");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

        _hasNoDevice = Device == 0;
        if (_hasNoDevice)
            Log.Warning($"There is no audio device, so the game will be silent: {SDL_GetError()}");

        SetPaused(_isPaused);
    }

    public IVoice? Play(AudioClip clip, bool loop, float gain, float pitch)
    {
        if (_hasNoDevice)
            return null;

        var voice = new SdlVoice(this, clip);
        voice.Update(loop, gain, pitch);
        return voice;
    }

    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        if (Device != 0)
            _ = isPaused ? SDL_PauseAudioDevice(Device) : SDL_ResumeAudioDevice(Device);
    }

    /// <summary>A clip's samples, decoded once and off the main loop; null until then, and when its file is unreadable.</summary>
    public Samples? Decode(AudioClip clip)
    {
        if (!_decoded.TryGetValue(clip.Path, out var decoding))
            _decoded[clip.Path] = decoding = Task.Run(() => Samples.Read(clip.Path));

        return decoding.IsCompleted ? decoding.Result : null;
    }
}
