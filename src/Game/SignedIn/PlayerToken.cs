using Brimvault.Platform.Http;

namespace Brimvault.SignedIn;

/// <summary>The token pair of the signed-in player, kept in the protected key store.</summary>
internal static class PlayerToken
{
    public const string PLAYER_TOKEN = "TK";

    public static void SaveToken(TokenProxy token) => Store(Json.Write(token));

    /// <summary>Null when there is no pair, or what is stored is not one.</summary>
    public static TokenProxy? GetToken()
    {
        if (App.Preferences.HasKey(PLAYER_TOKEN))
            Store(App.KeyStore.GetString(PLAYER_TOKEN, App.Preferences.GetString(PLAYER_TOKEN)));

        return Json.ReadOrNull<TokenProxy>(App.KeyStore.GetString(PLAYER_TOKEN));
    }

    public static bool PlayerHasToken() => App.KeyStore.HasKey(PLAYER_TOKEN) || App.Preferences.HasKey(PLAYER_TOKEN);

    public static void ClearToken()
    {
        App.KeyStore.DeleteKey(PLAYER_TOKEN);
        App.Preferences.DeleteKey(PLAYER_TOKEN);
    }

    /// <summary>Keeps the pair, and sends its access token with every request from now on.</summary>
    public static void SignIn(TokenProxy token)
    {
        SaveToken(token);
        Authorize(token.token);
    }

    /// <summary>Sets the text that every request carries as its authorization.</summary>
    public static void Authorize(string token) => RestClient.Current.DefaultHeaders["Authorization"] = token;

    private static void Store(string json)
    {
        App.KeyStore.SetString(PLAYER_TOKEN, json);

        // Earlier versions kept the pair in the plain preferences.
        App.Preferences.DeleteKey(PLAYER_TOKEN);
    }
}
