/*
 * Holds the screen back until the class's static cache has an answer, then ends the transition and
 * fills the view.
 */
using Brimvault.Framework.Screens;
using Brimvault.Framework.Screens.Curtain;
using Brimvault.Framework.Widgets;

namespace Brimvault.Hub.Settings;

/// <summary>Shows the player's figures, staying under the curtain until they have arrived.</summary>
internal sealed partial class StatisticsController(UI_Statistics _ui, BackButtonTransition _backButton) : BaseController
{
    protected override void Start()
    {
        StartRoutine(WaitStatisticsData());
        _backButton.SetScenes(SCENE_NAME, "Menu");
    }

    private Routine WaitStatisticsData()
    {
        // An error also sets IsDataLoaded, with null data, so a failed request ends the wait too
        // and leaves the view as built.
        yield return Wait.Until(() => IsDataLoaded);
        TransitionController.Close();
        if (StatisticsData is { } data)
            _ui.SetData(data);
    }
}
