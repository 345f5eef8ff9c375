namespace Brimvault.Framework.Screens.Modals;

/// <summary>A question to be answered with yes or no.</summary>
internal interface IConfirmation
{
    string? Title { get; }

    string? Message { get; }

    Action? CallbackYes { get; }

    Action? CallbackNo { get; }
}

/// <summary>What the short and the long confirmation box have in common, which is all but their layout.</summary>
internal abstract class ConfirmationController<T>(DualModalUI modalUI) : OverlayController<T> where T : struct, IConfirmation
{
    private int _requests;

    public override void Initialize(T data)
    {
        _requests++;
        SoundManagerStruct.PlaySound("Botao_Pop_Up");
        modalUI.Initialize(data.Title, data.Message);
        modalUI.OnYesClick = () => Answer(data.CallbackYes);
        modalUI.OnNoClick = () => Answer(data.CallbackNo);
    }

    private void Answer(Action? callback)
    {
        var request = _requests;
        SoundManagerStruct.PlayButton();
        Log.Guard(callback);

        // A callback that asked another question has taken the box over.
        if (request == _requests)
            Hide(SceneName);
    }
}
