using Brimvault.Hub.Account.Contact;
using Brimvault.Hub.Account.Create;
using Brimvault.Hub.Account.Forget;
using Brimvault.Hub.Account.Login;
using Brimvault.Hub.Account.NewPassword;
using Brimvault.Hub.Launch;
using Brimvault.Hub.Launch.Opening;
using Brimvault.Hub.Launch.Privacy;
using Brimvault.Hub.Leagues;
using Brimvault.Hub.Menu;
using Brimvault.Hub.Menu.ThemeSelection;
using Brimvault.Hub.Settings;
using Brimvault.Hub.Settings.Credits;
using Brimvault.Hub.Settings.HowToPlay;
using Brimvault.Hub.Statistics;
using Brimvault.Match.EndScreens;
using Brimvault.Match.Lifelines.Cards;
using Brimvault.Match.Lifelines.Dialogs;
using Brimvault.Match.Lifelines.Guests;
using Brimvault.Match.Lifelines.Signs;
using Brimvault.Match.Questions;
using Brimvault.Match.Questions.Feedback;
using Brimvault.Shop.Avatar;
using Brimvault.Shop.Store;

namespace Brimvault;

/// <summary>Every scene of the game, by the name that opens it.</summary>
internal static class SceneCatalogue
{
    public const string First = "Splash";

    public static Dictionary<string, Func<SceneObject>> Create() => new()
    {
        // Launch and menu
        ["Splash"] = SplashScene.Build,
        ["Vinheta"] = VinhetaScene.Build,
        ["Privacy"] = PrivacyScene.Build,
        ["Restart"] = RestartScene.Build,
        ["Menu"] = MenuScene.Build,
        ["SelectThemes"] = SelectThemesScene.Build,

        // Accounts and settings
        ["Login"] = LoginScene.Build,
        ["Create"] = CreateScene.Build,
        ["Forget"] = ForgetScene.Build,
        ["NewPassword"] = NewPasswordScene.Build,
        ["Contact"] = ContactScene.Build,
        ["Settings"] = SettingsScene.Build,
        ["Statistics"] = StatisticsScene.Build,
        ["HowToPlay"] = HowToPlayScene.Build,
        ["Credits"] = CreditsScene.Build,

        // The league
        ["League"] = LeagueScene.Build,
        ["LeagueAnimation"] = LeagueAnimationScene.Build,
        ["LeagueList"] = LeagueListScene.Build,
        ["LeaguePresentation"] = LeaguePresentationScene.Build,

        // The match
        ["Question"] = QuestionScene.Build,
        ["EvaluationAnswer"] = EvaluationAnswerScene.Build,

        // Lifelines
        ["Cards"] = CardsScene.Build,
        ["Guests"] = GuestsScene.Build,
        ["Signs"] = SignsScene.Build,
        ["Skip"] = SkipScene.Build,
        ["Stop"] = StopScene.Build,

        // The end of a match
        ["EndGame"] = EndScenes.EndGame,
        ["EndQuestionAd"] = EndScenes.BackInGame,
        ["EndQuestionMillion"] = EndScenes.Million,

        // The shop
        ["Store"] = StoreScene.Build,

        // The avatar
        ["Avatar"] = AvatarScene.Build,

        // Overlays
        ["Transition"] = TransitionScene.Build,
        ["Loading"] = LoadingScene.Build,
        ["LoadingModal"] = LoadingModalScene.Build,
        ["GenericModal"] = ModalScenes.Generic,
        ["DualModal"] = ModalScenes.Dual,
        ["LongModal"] = ModalScenes.Long,
    };
}
