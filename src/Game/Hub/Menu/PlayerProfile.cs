using Brimvault.Platform.Http;

namespace Brimvault.Hub.Menu;

/// <summary>Keeps the play-mode profile in the preferences.</summary>
internal static class PlayerProfile
{
    public const string PLAYER_PROFILE = "PR";

    /// <summary>The saved profile, or a new one when none is saved or it does not parse.</summary>
    public static ProfileProxy GetToken() =>
        Json.ReadOrNull<ProfileProxy>(App.Preferences.GetString(PLAYER_PROFILE)) is { } saved && Enum.IsDefined(saved.gameType)
            ? saved
            : new ProfileProxy();

    public static void SaveProfile(ProfileProxy profile) => App.Preferences.SetString(PLAYER_PROFILE, Json.Write(profile));

    public static bool PlayerHasToken() => App.Preferences.HasKey(PLAYER_PROFILE);
}
