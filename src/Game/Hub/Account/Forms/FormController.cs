namespace Brimvault.Hub.Account.Forms;

/// <summary>How every form is submitted: check the fields, send them, and stay as it is when either goes wrong.</summary>
internal abstract class FormController : BaseController
{
    protected static void Click() => SoundManagerStruct.PlayButton();

    protected static bool AreFilled(params string[] fields) => !fields.Any(string.IsNullOrEmpty);

    /// <summary>Whether every check holds. If not, the player is told about the first one that does not.</summary>
    protected static bool Passes(params ReadOnlySpan<(bool Holds, PossibleErrors Otherwise)> checks)
    {
        foreach (var (holds, otherwise) in checks)
        {
            if (holds)
                continue;

            GenericModalController.ShowError(otherwise);
            return false;
        }

        return true;
    }

    protected void LeaveFor(string scene)
    {
        Click();
        TransitionController.Swap(Object.Scene!.Name, scene);
    }

    /// <summary>The way back from a form that lies on top of another screen.</summary>
    protected void Dismiss()
    {
        Click();
        Hide(Object.Scene!.Name);
    }

    /// <summary>Makes a backend call. A failure goes to <see cref="OnError"/>, and a form that has gone hears nothing.</summary>
    protected void Send<T>(Action<Action<T>, Action<ErrorProxy>> call, Action<T> then) =>
        call(WhileOpen(then), WhileOpen<ErrorProxy>(OnError));

    /// <summary>Like <see cref="Send"/>, for a call whose reply is needed: an empty one is a failure.</summary>
    protected void Fetch<T>(Action<Action<T>, Action<ErrorProxy>> call, Action<T> then) =>
        Send(call, Reply.Required(then, OnError));

    protected virtual void OnError(ErrorProxy error)
    {
        LoadingController.HideLoad();
        GenericModalController.ShowError(error);
    }

    private Action<T> WhileOpen<T>(Action<T> callback) => reply =>
    {
        if (!IsDestroyed)
            callback(reply);
    };
}
