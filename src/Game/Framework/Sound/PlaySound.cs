namespace Brimvault.Framework.Sound;

/// <summary>Plays one named effect or piece of music, on request or as soon as its object wakes.</summary>
internal sealed class PlaySound(string name, bool isMusic = false) : Component
{
    public bool PlayOnAwake { get; init; }

    public void Play()
    {
        if (name == "")
            return;

        if (isMusic)
            SoundManagerStruct.PlayMusic(name);
        else
            SoundManagerStruct.PlaySound(name);
    }

    protected override void Awake()
    {
        if (PlayOnAwake)
            Play();
    }
}
