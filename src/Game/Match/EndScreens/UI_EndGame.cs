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

        var isHappy = cause == EndGameCause.Stop && money > 0;
        stage.Add(
            StageSets.Props(Themes.Current.HostArt), HostFigure.Current(isHappy ? HostAnimations.Right : HostAnimations.Idle));
        if (money > 0)
            stage.Insert(0, CoinShower.Build(coins: 12, rounds: 1));

        exitButton.Clicked += onExit;
        leaguetButton.Clicked += LoadLeague;
    }

    private static void LoadLeague() => EndScenes.LeaveForLeague(() => Hide(EndGameController.SCENE_NAME));
}
