namespace Brimvault.Platform.Storage;

/// <summary>The player's preferences: texts and numbers by key. Every change is on disk when the call returns.</summary>
public sealed class Preferences(string folder) : KeyValueFile(Path.Combine(folder, "preferences.json"))
{
    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetFloat(string key, float value) => Set(key, value);
}
