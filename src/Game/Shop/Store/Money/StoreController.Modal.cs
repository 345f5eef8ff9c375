namespace Brimvault.Shop.Store.Money;

// The loading modal of a purchase. An outcome may come before the modal has slid in, or after it has gone.
internal sealed partial class StoreController
{
    private const int SecondsAfterResume = 5;

    private readonly List<Action?> _outcomes = [];
    private CloseModal? _hideModal;
    private RunningRoutine? _resumeWait;

    /// <summary>From the request of a purchase until its modal has slid out.</summary>
    private bool _isWaiting;

    /// <summary>Always a plain message: a lost connection here must not start the game over.</summary>
    public void OnError(ErrorProxy error) => HideLoadingModal(() => GenericModalController.ShowError(error.message));

    public void ShowLoadingModal()
    {
        _isWaiting = true;
        LoadingModalController.Open(new LoadingStruct
        {
            MessagesLoading = ["Processando Compra..."],
            OnExecute = close =>
            {
                _hideModal = close;
                CloseModalWhenDue();
            },
        });
    }

    /// <summary>Runs <paramref name="onClose"/> when the modal has gone, or at once when there is none.</summary>
    public void HideLoadingModal(Action? onClose)
    {
        _outcomes.Add(onClose);
        if (_isWaiting)
            CloseModalWhenDue();
        else
            RunOutcomes();
    }

    /// <summary>The store's dialog may be dismissed without a word, which would leave the modal up.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            return;

        _resumeWait?.Stop();
        _resumeWait = StartRoutine(Utils.WaitSeconds(SecondsAfterResume, () => HideLoadingModal(null)));
    }

    /// <summary>The waits that would have closed the modal end with this screen.</summary>
    protected override void OnDestroy() => HideLoadingModal(null);

    private void CloseModalWhenDue()
    {
        if (_outcomes.Count == 0 || _hideModal is not { } hide)
            return;

        _hideModal = null;
        hide(RunOutcomes);
    }

    private void RunOutcomes()
    {
        List<Action?> outcomes = [.. _outcomes];
        _outcomes.Clear();
        _isWaiting = false;
        outcomes.ForEach(Log.Guard);
    }
}
