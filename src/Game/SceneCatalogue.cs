/*
 * Maps scene names to builder methods, so that a scene can be opened from a string without the
 * caller knowing its type. Create fills a fresh dictionary on each call and stores method
 * references, not scenes: nothing is built until a caller invokes the delegate that it looked up.
 * The keys are the controllers' own constants, so renaming a scene there changes its key here too.
 * AdTables uses many of the same constants for its own keys, which ties a scene's advertisements
 * to the name it opens under.
 */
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
using Brimvault.Shop.Store.Money;

namespace Brimvault;

/// <summary>Every scene of the game, by the name that opens it.</summary>
internal static class SceneCatalogue
{
    /// <summary>
    /// An alias of the splash constant, which is also a key in Create, so looking up this name
    /// finds SplashScene.Build. If it is pointed at another scene, that scene needs an entry below
    /// as well.
    /// </summary>
    public const string First = SplashController.SCENE_NAME;

    /// <summary>
    /// The index form of the initializer assigns instead of adding. If two constants held the same
    /// text, the later line would silently replace the earlier one, leaving one entry and no
    /// exception, so the names must differ. Lookup is by exact, case-sensitive text. One class may
    /// supply several builders, as EndScenes and ModalScenes do, so the method named on the right
    /// matters as much as the class.
    /// </summary>
    public static Dictionary<string, Func<SceneObject>> Create() => new()
    {
        // Launch and menu
        [SplashController.SCENE_NAME] = SplashScene.Build,
        [VinhetaController.SCENE_NAME] = VinhetaScene.Build,
        [PrivacyController.SCENE_NAME] = PrivacyScene.Build,
        [RestartController.SCENE_NAME] = RestartScene.Build,
        [MenuController.SCENE_NAME] = MenuScene.Build,
        [SelectThemesController.SCENE_NAME] = SelectThemesScene.Build,

        // Accounts and settings
        [LoginController.SCENE_NAME] = LoginScene.Build,
        [CreateController.SCENE_NAME] = CreateScene.Build,
        [ForgetController.SCENE_NAME] = ForgetScene.Build,
        [NewPasswordController.SCENE_NAME] = NewPasswordScene.Build,
        [ContactController.SCENE_NAME] = ContactScene.Build,
        [SettingsController.SCENE_NAME] = SettingsScene.Build,
        [StatisticsController.SCENE_NAME] = StatisticsScene.Build,
        [HowToPlayController.SCENE_NAME] = HowToPlayScene.Build,
        [CreditsController.SCENE_NAME] = CreditsScene.Build,

        // The league
        [LeagueController.NAME_SCENE] = LeagueScene.Build,
        [LeagueAnimationController.NAME_SCENE] = LeagueAnimationScene.Build,
        [LeagueListController.NAME_SCENE] = LeagueListScene.Build,
        [LeaguePresentationController.NAME_SCENE] = LeaguePresentationScene.Build,

        // The match
        [QuestionController.SCENE_NAME] = QuestionScene.Build,
        [EvaluationAnswerController.SCENE_NAME] = EvaluationAnswerScene.Build,

        // Lifelines
        [CardsController.SCENE_NAME] = CardsScene.Build,
        [GuestsController.SCENE_NAME] = GuestsScene.Build,
        [SignsController.SCENE_NAME] = SignsScene.Build,
        [SkipController.SCENE_NAME] = SkipScene.Build,
        [StopController.SCENE_NAME] = StopScene.Build,

        // The end of a match
        [EndGameController.SCENE_NAME] = EndScenes.EndGame,
        [EndQuestionAdController.SCENE_NAME] = EndScenes.BackInGame,
        [EndQuestionMillionController.SCENE_NAME] = EndScenes.Million,

        // The shop
        [StoreController.SCENE_NAME] = StoreScene.Build,

        // The avatar
        [AvatarController.SCENE_NAME] = AvatarScene.Build,

        // Overlays
        [TransitionController.SCENE_NAME] = TransitionScene.Build,
        [LoadingController.SCENE_NAME] = LoadingScene.Build,
        [LoadingModalController.SCENE_NAME] = LoadingModalScene.Build,
        [GenericModalController.SCENE_NAME] = ModalScenes.Generic,
        [DualModalController.SCENE_NAME] = ModalScenes.Dual,
        [LongModalController.SCENE_NAME] = ModalScenes.Long,
    };
}
