/*
 * Shows the loading cover, asks the backend to delete the user, and reports the outcome in a
 * dialog once the cover is down.
 */
using Brimvault.Backend.Endpoints;

namespace Brimvault.Hub.Settings;

/// <summary>Deletes the account without asking, and says so before the game starts over.</summary>
internal static class AccountDelete
{
    public static void DeleteAccount(Action? callbackSucess, Action? callbackError)
    {
        LoadingController.ShowLoad();
        APIFactory.GetApi<Users>().DeleteUser(OnDeleted, OnError);
    }

    private static void OnDeleted(UserProxy? user)
    {
        LoadingController.HideLoad();
        // SignOut.AfterDeletion is handed to the dialog instead of being called here, so that the
        // message comes before the restart.
        GenericModalController.ShowError(
            "Sua Conta foi deletada com Sucesso, seu jogo será reniciado!", SignOut.AfterDeletion, StatusCode.Sucess, "Sucesso");
    }

    private static void OnError(ErrorProxy error)
    {
        LoadingController.HideLoad();
        GenericModalController.ShowError(error.message, title: $"Erro{error.error}");
    }
}
