using Brimvault.Match.Theme;

namespace Brimvault.Match.EndScreens;

/// <summary>Says why the match ended and what it won.</summary>
internal sealed class UI_EndGame(
    Label labelText,
    Label remark,
    SceneObject stage,
    UI_CurrentPrize prizeUi,
    Button exitButton,
    Button leaguetButton) : Component
{
    public const string WrongAnswerText = "Fim de jogo";
    public const string OverTimeText = "O tempo acabou!";
    public const string StopText = "Você parou!";

    /// <summary>The vault behind the host, lit only for a match that ends on a win.</summary>
    public required Image Door { get; init; }

    /// <summary>The end screen's own cue, which follows the way that the match ended.</summary>
    public static string CueOf(EndGameCause cause) => cause == EndGameCause.Stop ? "EndGame_Stop" : "EndGame";

    public static void Hide(string sceneName) => BaseController.Hide(sceneName);

    public void Initialize(long money, EndGameCause cause, Action onExit)
    {
        prizeUi.SetData(money, cause == EndGameCause.WrongAnswer);
        (labelText.Text, remark.Text) = cause switch
        {
            EndGameCause.WrongAnswer => (WrongAnswerText, "Essa escapou, mas o cofre espera por você."),
            EndGameCause.OverTime => (OverTimeText, "O relógio foi mais rápido desta vez."),
            _ => (StopText, "Saber a hora de sair também é jogar bem."),
        };

        // A stop is met with respect and a loss with sympathy; only money taken home by choice is celebrated.
        var isStop = cause == EndGameCause.Stop;
        var mood = isStop ? HostAnimations.Respect : HostAnimations.Sympathy;
        stage.Add(StageSets.Props(Themes.Current.HostArt), HostFigure.Current(mood));
        if (isStop && money > 0)
            stage.Insert(0, CoinShower.Build(coins: 12, rounds: 1));
        else
            Door.Sprite = VaultDoor.Unlit;

        prizeUi.Object.Get<Box>().OutlineColor = isStop && money > 0 ? Palette.Gold : Palette.Petrol;

        exitButton.Clicked += onExit;
        leaguetButton.Clicked += LoadLeague;
    }

    private static void LoadLeague() => EndScenes.LeaveForLeague(() => Hide(EndGameController.SCENE_NAME));
}
