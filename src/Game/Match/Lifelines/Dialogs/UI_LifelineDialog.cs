using Brimvault.Match.EndScreens;
using Brimvault.Match.Timer;

namespace Brimvault.Match.Lifelines.Dialogs;

/// <summary>A lifeline that asks for a yes.</summary>
internal abstract class UI_LifelineDialog(Button buttonBack, Button buttonYes) : Component
{
    public Action? OnButtonBackClick { get; set; }

    public Action? OnButtonYesClick { get; set; }

    public void EnableButtons(bool enable) => buttonBack.Interactable = buttonYes.Interactable = enable;

    protected override void Awake()
    {
        buttonBack.Clicked += () => OnButtonBackClick?.Invoke();
        buttonYes.Clicked += () => OnButtonYesClick?.Invoke();
    }
}

/// <summary>Asks whether to skip, and shows how many skips there are.</summary>
internal sealed class UI_Skip(Button buttonBack, Button buttonYes, UI_PanelInfo panelInfoUI, SceneObject art)
    : UI_LifelineDialog(buttonBack, buttonYes)
{
    public void Initialize(long skips) => panelInfoUI.Initialize($"{skips}");

    public void Hop() => art.MoveY(26, 0.25f).Looping(LoopMode.BackAndForth, passes: 6);
}

/// <summary>Asks whether to stop, and shows what stopping keeps.</summary>
internal sealed class UI_Stop(Button buttonBack, Button buttonYes, UI_CurrentPrize uiPrize, SceneObject art)
    : UI_LifelineDialog(buttonBack, buttonYes)
{
    public void Initialize(long prize) => uiPrize.SetData(prize, isWrongAnswer: false);

    public void Jingle() => art.PunchScale(new Vector2(0.16f, -0.12f), 1);
}
