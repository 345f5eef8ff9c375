using Brimvault.Backend.Endpoints;

namespace Brimvault.SignedIn;

/// <summary>Fetches the account on demand, and hands it over without storing it.</summary>
internal sealed class GetUserBehaviour : Component
{
    public void GetUser(Action<UserStruct>? callback, bool showError) =>
        APIFactory.GetApi<Users>().Me(user => callback?.Invoke(new UserStruct { User = user }), error =>
        {
            LoadingController.HideLoad();
            if (showError)
                GenericModalController.ShowError(error);
        });
}
