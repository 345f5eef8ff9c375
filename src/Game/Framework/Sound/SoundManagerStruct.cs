namespace Brimvault.Framework.Sound;

/// <summary>A request to the sound manager. Publishing one is the only way the game makes a sound.</summary>
internal readonly record struct SoundManagerStruct(
    SoundManagerStruct.SoundActions SoundAction,
    string Name = "",
    float Volume = 0,
    Action? OnFinishPlayCallback = null)
{
    public enum SoundActions
    {
        Music,
        Sound,
        Snapshot,
        ChangeMusicVolume,
        ChangSoundVolume,
        StopSound,
    }

    /// <summary>Plays an effect, cutting any other. The callback runs after the clip's length, cut or not.</summary>
    public static void PlaySound(string name, Action? onFinishCallback = null) =>
        Trigger(new(SoundActions.Sound, name, OnFinishPlayCallback: onFinishCallback));

    /// <summary>The click that nearly every button makes.</summary>
    public static void PlayButton(Action? onFinishCallback = null) => PlaySound("GenericButton", onFinishCallback);

    public static void PlayMusic(string name) => Trigger(new(SoundActions.Music, name));

    public static void StopSound(string name) => Trigger(new(SoundActions.StopSound, name));

    public static void ChangeMusicVolume(float volume) => Trigger(new(SoundActions.ChangeMusicVolume, Volume: volume));

    public static void ChangeSoundVolume(float volume) => Trigger(new(SoundActions.ChangSoundVolume, Volume: volume));

    public static void ChangeSnapshot(string name) => Trigger(new(SoundActions.Snapshot, name));

    public static void Trigger(SoundManagerStruct request) => DataEvent.Notify(request);
}
