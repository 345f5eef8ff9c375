using Brimvault.Hub.Launch;
using Brimvault.Shop.Store;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Settings;

/// <summary>The two ways of leaving an account. Both end in a game as good as newly installed.</summary>
internal static class SignOut
{
    public static void LogOff() => StartOver(PendingReceipts.WipePreferencesForLogOff);

    public static void AfterDeletion() => StartOver(PendingReceipts.WipePreferencesForDeletion);

    private static void StartOver(Action wipePreferences)
    {
        wipePreferences();
        PlayerToken.ClearToken();
        BaseController.Show(RestartController.SCENE_NAME);
    }
}
