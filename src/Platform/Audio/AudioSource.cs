/*
 * Keeps its own playback clock, so a clip ends on time even when the output returns no voice. Play
 * resets the clock and LateUpdate moves it on; both call SoundWhenDue, which starts the clip once
 * the delay has run out. Stop silences it, at the clip's end too.
 */
namespace Brimvault.Platform.Audio;

/// <summary>Plays one clip at a time, in real time.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private float _position;
    private bool _isHeard;

    public AudioClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    private float Gain => Volume * (Group?.Gain ?? 1);

    public void Play(float delaySeconds = 0)
    {
        Stop();
        (IsPlaying, _position) = (Clip is not null && IsRunning, -delaySeconds);
        SoundWhenDue();
    }

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, _isHeard, IsPlaying) = (null, false, false);
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        // Checked before the frame is counted: the output runs a little behind, and must not lose the clip's tail.
        if (!Loop && _position >= Clip?.Length)
        {
            Stop();
            return;
        }

        // Counts plain seconds through the delay, then clip seconds: at pitch 2, a frame of 0.1
        // moves it 0.2.
        _position += Object.Loop!.RealDelta * (_isHeard ? Pitch : 1);
        SoundWhenDue();
        _voice?.Update(Loop, Gain, Pitch);
    }

    protected override void OnDisable() => Stop();

    private void SoundWhenDue()
    {
        if (!IsPlaying || _isHeard || _position < 0 || Clip is null)
            return;

        // Set even when no voice comes back, or every later frame would ask the output again.
        _isHeard = true;
        _voice = Engine.Current.Options.Audio.Play(Clip, Loop, Gain, Pitch);
    }
}
