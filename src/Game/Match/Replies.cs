using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;
using Brimvault.SignedIn;

namespace Brimvault.Match;

/// <summary>What the screens of a match do alike with the backend's replies.</summary>
internal static class Replies
{
    /// <summary>Wraps a callback so that it does nothing once its screen has gone.</summary>
    public static Action<T> WhileAlive<T>(this Component screen, Action<T> callback) => value =>
    {
        if (!screen.IsDestroyed)
            callback(value);
    };

    /// <summary>For a failure after which the match cannot go on.</summary>
    public static void ShowErrorThenMenu(ErrorProxy error) =>
        GenericModalController.ShowError(error, () => BaseController.Show(MenuController.SCENE_NAME));

    /// <summary>Reads the player's coins again. A failure leaves the older figure.</summary>
    public static void RefreshBuyer()
    {
        if (UserStruct.Stored.User is { } player)
            APIFactory.GetApi<Buyers>().GetBuyer(player.id, UserStruct.Replace, error: null);
    }
}
