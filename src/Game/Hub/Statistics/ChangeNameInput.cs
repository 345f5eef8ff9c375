using Brimvault.Backend.Endpoints;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Statistics;

/// <summary>Saves the player's name when they leave its field with a new one.</summary>
internal sealed class ChangeNameInput(TextField nickNameInput) : Component
{
    /// <summary>The update must carry a number, and the game never asks for one.</summary>
    private const string PlaceholderPhone = "+5511999999999";

    private CloseModal? _hideModal;

    public void SaveName(string newName)
    {
        if (UserStruct.Stored.User is not { } user || newName == user.name)
            return;

        var payload = new UpdateUserPayload
        {
            name = newName,
            email = user.email,
            phoneNumber = user.phoneNumber == "" ? PlaceholderPhone : user.phoneNumber,
            avatar = user.avatar == "" ? "{}" : user.avatar,
        };
        LoadingModalController.Open(new() { timeToHide = 0.1f, MessagesLoading = ["Salvando nome..."], OnExecute = Save });

        void Save(CloseModal hideModal)
        {
            _hideModal = hideModal;
            var onSaved = Reply.Required<UserProxy>(OnSaveNameSuccess, OnSaveNameError);
            APIFactory.GetApi<Users>().PutUser(user.id, payload, onSaved, OnSaveNameError);
        }
    }

    protected override void Start()
    {
        nickNameInput.EditEnded += SaveName;
        ShowStoredName();
    }

    private void OnSaveNameSuccess(UserProxy user)
    {
        _hideModal?.Invoke(() =>
        {
            GenericModalController.ShowError("Nome alterado com sucesso!", StatusCode.Sucess, "Sucesso!");
            UserStruct.Replace(user);

            // The backend may have tidied the name, and a field that differs from it would be saved again.
            ShowStoredName();
        });
    }

    private void OnSaveNameError(ErrorProxy error)
    {
        ShowStoredName();
        _hideModal?.Invoke(() => GenericModalController.ShowError(error));
    }

    private void ShowStoredName() => nickNameInput.Text = UserStruct.Stored.User?.name ?? "";
}
