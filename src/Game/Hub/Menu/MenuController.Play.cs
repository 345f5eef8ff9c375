/*
 * Keeps the play mode in step between SelectedType, the menu's toggle and the saved profile, and
 * takes a press on play through to the questions. Choosing themes while the profile is in the
 * original mode opens the theme selection first, and OnSave settles the mode from its answer. Play
 * stores the mode and themes in DataController and asks for the perks under cover; OnPerks adds
 * them to that entry before it shows the next scene.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu.ThemeSelection;
using Brimvault.Match;
using Brimvault.Match.Questions;

namespace Brimvault.Hub.Menu;

// Choosing the play mode, and starting a match in it.
internal sealed partial class MenuController
{
    /// <summary>The theme selection is open, or on its way.</summary>
    public static bool IsLoadingScene { get; set; }

    public GamesTypes SelectedType { get; private set; }

    public void ChangeGameType(GamesTypes gameType, bool saveChange)
    {
        SelectedType = gameType;
        uiMenu.gameTypeSelectableGroup.Select((int)gameType);
        if (!saveChange)
            return;

        // The profile is read again and changed in one field, so that saving keeps the rest, such
        // as the theme indexes.
        var profile = PlayerProfile.GetToken();
        profile.gameType = gameType;
        PlayerProfile.SaveProfile(profile);
    }

    private void OnChangeGameType(int gameType)
    {
        SoundManagerStruct.PlayButton();
        switch ((GamesTypes)gameType)
        {
            case GamesTypes.Theme when PlayerProfile.GetToken().IsOriginalMode():
                // The toggle goes back to Original, unsaved, until OnSave reports whether the
                // chosen themes are valid.
                ChangeGameType(GamesTypes.Original, saveChange: false);
                OpenThemeSelection();
                break;
            case GamesTypes.Original or GamesTypes.Theme:
                ChangeGameType((GamesTypes)gameType, saveChange: true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(gameType));
        }
    }

    private void OpenThemeSelection()
    {
        if (IsLoadingScene)
        {
            Log.Warning("Iria carregar a cena mais de uma vez, retornando");
            return;
        }

        // Stays set until OnSave runs, so a second press in between ends at the check above.
        IsLoadingScene = true;
        SoundManagerStruct.PlayButton();
        SelectThemesController.Show(new SelectThemesStruct(OnSave), SelectThemesController.SCENE_NAME, LoadMode.OnTop);
    }

    private void OnSave(bool isIndexesValid)
    {
        ChangeGameType(isIndexesValid ? GamesTypes.Theme : GamesTypes.Original, saveChange: true);
        IsLoadingScene = false;
    }

    /// <summary>The button stays blocked: every way back from here loads the menu anew.</summary>
    private void Play(Action block)
    {
        block();
        SoundManagerStruct.PlayButton();
        var profile = PlayerProfile.GetToken();
        // This entry must exist before the request, because OnPerks copies it to add the perks.
        DataController.Add(new GameTypeStruct { GameType = profile.gameType, ThemesIds = profile.themeIndexes });
        TransitionController.Cover(() => APIFactory.GetApi<Buyers>().GetPerks(OnPerks, OnPerksError));
    }

    private void OnPerks(GetManyDefaultResponseBuyerPerkProxy? perks)
    {
        if (IsDestroyed)
            return;

        Hide(SCENE_NAME);
        // An answer without data gives an empty list, and the match starts without perks.
        DataController.Add(DataController.Get<GameTypeStruct>() with { Perks = [.. perks?.data ?? []] });
        Show(QuestionController.SCENE_NAME, LoadMode.OnTop);
    }

    private void OnPerksError(ErrorProxy error)
    {
        if (!IsDestroyed)
            OnResultError(error);
    }
}
