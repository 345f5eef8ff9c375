using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Launch;

/// <summary>The stretch that launching and restarting share: from a valid token to the menu, one call after another.</summary>
internal sealed class PlayerLoader(Component screen, Action<ErrorProxy> onError)
{
    private const string PopupProgressKey = "popup_progress";

    /// <summary>Loads the account whose tokens were just renewed.</summary>
    public void Load(Action<UserProxy>? onAccount = null)
    {
        App.Preferences.SetInt(PopupProgressKey, 0);
        APIFactory.GetApi<Users>().Me(Then<UserProxy>(user =>
        {
            onAccount?.Invoke(user);
            LoadBuyer(user);
        }), onError);
    }

    public void LoadBuyer(UserProxy user) =>
        APIFactory.GetApi<Buyers>().GetBuyer(user.id, Then<BuyerProxy>(buyer => LoadRanking(user, buyer)), onError);

    /// <summary>The next step, taken only while the screen is there. An empty reply is as good as none.</summary>
    public Action<T> Then<T>(Action<T> next) => reply =>
    {
        if (!screen.IsDestroyed)
            Reply.Required(next, onError)(reply);
    };

    private void LoadRanking(UserProxy user, BuyerProxy buyer) =>
        APIFactory.GetApi<Users>().RankingIdWeekly(user.id, Then<UserRankingProxy>(ranking =>
        {
            DataController.Add(UserStruct.Stored with { User = user, Buyer = buyer, UserRanking = ranking });
            BaseController.Show(MenuController.SCENE_NAME);
        }), onError);
}
