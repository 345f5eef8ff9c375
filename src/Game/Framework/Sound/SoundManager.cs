/*
 * Turns sound requests from DataEvent into calls on the music, effects, mixer and volume code.
 * Awake lets one manager survive and initialise: it persists, registers the library's loader and
 * restores the volumes. Sounds are then loaded by name on first use and cached, while Update
 * maintains the playing sources. Each volume is held in a field and written to the preferences
 * whenever it changes.
 */
using Brimvault.Platform.Audio;
using static Brimvault.Framework.Sound.SoundManagerStruct;

namespace Brimvault.Framework.Sound;

/// <summary>Carries out the sound requests that come over the bus, and keeps the player's two volumes.</summary>
internal sealed partial class SoundManager(SoundLibrary library, AudioSource musicsSource) : Component
{
    /// <summary>
    /// Its presence also tells Initialize whether volumes have been stored before.
    /// </summary>
    private const string MusicVolumeKey = "META_MUSICCONFIG";
    private const string AudioVolumeKey = "META_AUDIOCONFIG";

    /// <summary>
    /// Music and effects are cached apart because the same name may exist in both folders.
    /// </summary>
    private readonly Dictionary<string, SoundPropertyScriptable> _newMusics = [];
    private readonly Dictionary<string, SoundPropertyScriptable> _newSfxs = [];
    private float _musicVolume;
    private float _audioVolume;

    /// <summary>Carries the marker, so that starting the game over reads the volumes again.</summary>
    public static SceneObject Create() =>
        new SceneObject("SoundManager")
            .With(new AudioSource { Loop = true }, out var music)
            .With(new SoundManager(new SoundLibrary(), music))
            .With(new PersistMarker());

    public static float GetMusicVolume() => App.Preferences.GetFloat(MusicVolumeKey, 1);

    public static float GetAudioVolume() => App.Preferences.GetFloat(AudioVolumeKey, 1);

    /// <summary>
    /// Finish callbacks already scheduled by PlaySound still run, since their timers are not tied
    /// to the sources.
    /// </summary>
    public void StopAll()
    {
        StopEffects(_ => true);
        StopAdditionalMusic();
        musicsSource.Stop();
    }

    /// <summary>
    /// The count includes this manager, so 2 means that another was there first. The newcomer then
    /// skips Initialize and leaves the stored volumes alone.
    /// </summary>
    protected override void Awake()
    {
        // The one that already persists stays, so that its music goes on.
        if (SceneManager.FindAll<SoundManager>().Count == 2)
            Object.Destroy();
        else
            Initialize();
    }

    protected override void OnEnable() => DataEvent.Register<SoundManagerStruct>(OnAudioTrigger);

    protected override void OnDisable() => DataEvent.Unregister<SoundManagerStruct>(OnAudioTrigger);

    protected override void Update()
    {
        UpdateEffects();
        UpdateAdditionalMusic();
    }

    private static SoundPropertyScriptable? GetSoundProperty(
        Dictionary<string, SoundPropertyScriptable> cache, string name, bool isMusic)
    {
        if (cache.TryGetValue(name, out var known))
            return known;

        // The name "Menu" as music gives "Audio/Music/Menu", which SoundLibrary.Load maps to
        // "audio/Music/Menu.wav".
        var loaded = App.Resources.Load<SoundPropertyScriptable>($"Audio/{(isMusic ? "Music" : "Sfx")}/{name}");
        // Only hits are cached; a missing name is looked up again at each request.
        return loaded is null ? null : cache[name] = loaded;
    }

    private void Initialize()
    {
        Object.Persist();
        // Has to come before the first request, as GetSoundProperty loads through these resources.
        App.Resources.Register(library.Load);
        // The music key decides for both volumes: without it the effects start at 1, whatever
        // their own key holds. Both are then stored, so the next start finds them.
        var hasVolumes = App.Preferences.HasKey(MusicVolumeKey);
        OnChangeAudioVolume(hasVolumes ? App.Preferences.GetFloat(AudioVolumeKey) : 1);
        OnChangeMusicVolume(GetMusicVolume());
    }

    private void OnAudioTrigger(SoundManagerStruct action)
    {
        switch (action.SoundAction)
        {
            case SoundActions.Music: PlayMusic(action.Name); break;
            // Leaves additive at false, so an effect requested over the bus cuts the others.
            case SoundActions.Sound: PlaySound(action.Name, action.OnFinishPlayCallback); break;
            case SoundActions.Snapshot: SnapshotTransition(action.Name); break;
            case SoundActions.ChangeMusicVolume: OnChangeMusicVolume(action.Volume); break;
            case SoundActions.ChangSoundVolume: OnChangeAudioVolume(action.Volume); break;
            case SoundActions.StopSound: StopSound(action.Name); break;
        }
    }

    /// <summary>
    /// SoundLibrary defines "default" and "gameplay"; another name is logged and does not throw.
    /// </summary>
    private void SnapshotTransition(string snapshot)
    {
        if (!library.Mixer.TrySwitchTo(snapshot))
            Log.Error($"SoundManager: mixer not found with this string - {snapshot}");
    }

    /// <summary>
    /// The main source changes at once, the additional loops at the next UpdateAdditionalMusic.
    /// </summary>
    private void OnChangeMusicVolume(float value)
    {
        musicsSource.Volume = _musicVolume = value;
        App.Preferences.SetFloat(MusicVolumeKey, value);
    }

    /// <summary>
    /// Effects already playing take the new value from the field at the next UpdateEffects.
    /// </summary>
    private void OnChangeAudioVolume(float value)
    {
        _audioVolume = value;
        App.Preferences.SetFloat(AudioVolumeKey, value);
    }
}
