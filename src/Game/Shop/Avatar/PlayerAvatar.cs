using Brimvault.Platform.Http;

namespace Brimvault.Shop.Avatar;

/// <summary>A copy of the avatar in the preferences. The one that the game shows lives on the backend.</summary>
internal static class PlayerAvatar
{
    public const string PLAYER_AVATAR = "AV";

    public static void SaveAvatar(BuyerAvatarProxyPayload avatar) => App.Preferences.SetString(PLAYER_AVATAR, Json.Write(avatar));

    public static BuyerAvatarProxyPayload? GetToken() =>
        PlayerHasToken() ? Json.Read<BuyerAvatarProxyPayload>(App.Preferences.GetString(PLAYER_AVATAR)) : null;

    public static bool PlayerHasToken() => App.Preferences.HasKey(PLAYER_AVATAR);

    public static void ClearToken() => App.Preferences.DeleteKey(PLAYER_AVATAR);
}
