using Brimvault.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Brimvault.Desktop.Sound;

/// <summary>One clip on its own audio stream. A loop always has its next pass queued, so there is no seam.</summary>
internal sealed unsafe class SdlVoice(SdlAudioOutput output, AudioClip clip) : IVoice
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 100;

    private SDL_AudioStream* _stream;

    public void Update(bool loop, float gain, float pitch)
    {
        if (output.Device == 0 || output.Decode(clip) is not { } samples)
            return;

        var isStarting = _stream is null;
        if (isStarting)
        {
            var format = samples.Format;
            _stream = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(output.Device, _stream);
        }

        SDL_SetAudioStreamGain(_stream, Math.Max(0, gain));
        SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(pitch, LowestPitch, HighestPitch));
        if (isStarting || (loop && SDL_GetAudioStreamQueued(_stream) < samples.Length / 2))
            Queue(samples, isLastPass: !loop);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private void Queue(Samples samples, bool isLastPass)
    {
        SDL_PutAudioStreamDataNoCopy(_stream, samples.Bytes, samples.Length, null, 0);

        // The resampler holds the last samples back until it is told that no more are coming.
        if (isLastPass)
            SDL_FlushAudioStream(_stream);
    }
}
