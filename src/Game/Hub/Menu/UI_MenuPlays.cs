using Brimvault.Hub.Menu.ThemeSelection;
using Brimvault.Match;
using Brimvault.Services.Analytics;

namespace Brimvault.Hub.Menu;

/// <summary>A press of the play button, with the means to stop it from reacting and to let it react again.</summary>
internal delegate void PlayHandler(Action block, Action unblock);

/// <summary>The play button, and what a press of it tells the analytics.</summary>
internal sealed class UI_MenuPlays(Button buttonPlay, GamesTypes selectedType) : Component
{
    public PlayHandler? OnButtonPlayClick { get; set; }

    public GamesTypes SelectedType { get; } = selectedType;

    public void Initialize()
    {
        buttonPlay.Clicked += () =>
            OnButtonPlayClick?.Invoke(() => buttonPlay.Interactable = false, () => buttonPlay.Interactable = true);
        buttonPlay.Clicked += SendEvents;
    }

    private void SendEvents()
    {
        if (SelectedType == GamesTypes.Theme)
        {
            var themes = App.Preferences.GetString(UI_SelectThemes.SelectedThemesKey);
            AttributionBridge.Send("play_mode_selected", "Theme_Selected", themes);
        }

        AttributionBridge.Send("start_game", []);
    }
}
