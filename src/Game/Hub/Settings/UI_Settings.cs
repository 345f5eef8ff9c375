/*
 * Turns button clicks into callbacks and keeps the state of the two sound switches. The scene
 * fills the button properties, the controller assigns the callbacks, and Initialize then connects
 * the two and shows what suits a guest or a registered player. A click on a switch first flips its
 * field and mark, then reports the new state, from which the controller sets the volume.
 */
namespace Brimvault.Hub.Settings;

/// <summary>The switches and buttons of the settings, for a guest or for a registered player.</summary>
internal sealed class UI_Settings : Component
{
    /// <summary>
    /// The initial values of both states don't last: Initialize overwrites them with what the
    /// controller read from the sound volumes.
    /// </summary>
    private bool _musicState = true;
    private bool _effectsState = true;

    public Action? OnButtonCloseClick { get; set; }
    public Action? OnButtonLogoffClick { get; set; }
    public Action? OnButtonConnectClick { get; set; }
    public Action? OnButtonCreditsClick { get; set; }
    public Action? OnButtonHowToPlayClick { get; set; }
    public Action? OnButtonHotsiteClick { get; set; }
    public Action? OnButtonContactClick { get; set; }
    public Action? OnButtonTermsClick { get; set; }
    /// <summary>
    /// Receives the delete button's object, the confirm button's object and the confirm label, in
    /// that order. The controller needs them to swap the two buttons and write the countdown.
    /// </summary>
    public Action<SceneObject, SceneObject, Label>? OnButtonDeleteAccountClick { get; set; }
    public Action? OnButtonDeleteAccountConfirmClick { get; set; }
    public Action<bool>? OnChangeMusicState { get; set; }
    public Action<bool>? OnChangeSoundState { get; set; }

    public required Button buttonSwitchMusic { get; init; }
    public required Button buttonSwitchEffects { get; init; }
    public required Button buttonClose { get; init; }
    public required Button buttonLogoff { get; init; }
    public required Button buttonCredits { get; init; }
    public required Button buttonHowToPlay { get; init; }
    public required Button buttonHotsite { get; init; }
    public required Button buttonContact { get; init; }
    public required Button buttonTerms { get; init; }
    public required Button buttonConnect { get; init; }
    public required Button alternativeButtonConnect { get; init; }
    public required Button buttonDeleteAccount { get; init; }
    public required Button buttonDeleteAccountConfirm { get; init; }
    public required Label textButtonDeleteAccountConfirm { get; init; }
    public required SceneObject divisionImage { get; init; }

    /// <summary>Covers the switch's off position, so it shows while the music is on.</summary>
    public required SceneObject offMusic { get; init; }
    public required SceneObject offEffects { get; init; }

    /// <summary>
    /// Meant to be called once: each call adds the handlers again, and a switch with two toggles
    /// would flip back on every click. The callbacks are looked up at the click, so one that is
    /// still null is skipped and one assigned later works.
    /// </summary>
    public void Initialize(bool musicOn, bool sfxOn, bool isAnonymous)
    {
        buttonClose.Clicked += () => OnButtonCloseClick?.Invoke();
        buttonLogoff.Clicked += () => OnButtonLogoffClick?.Invoke();
        buttonCredits.Clicked += () => OnButtonCreditsClick?.Invoke();
        buttonHowToPlay.Clicked += () => OnButtonHowToPlayClick?.Invoke();
        buttonHotsite.Clicked += () => OnButtonHotsiteClick?.Invoke();
        buttonContact.Clicked += () => OnButtonContactClick?.Invoke();
        buttonTerms.Clicked += () => OnButtonTermsClick?.Invoke();
        buttonConnect.Clicked += () => OnButtonConnectClick?.Invoke();
        // Both ways to connect, the player's card and the separate button, raise the same
        // callback.
        alternativeButtonConnect.Clicked += () => OnButtonConnectClick?.Invoke();
        buttonDeleteAccountConfirm.Clicked += () => OnButtonDeleteAccountConfirmClick?.Invoke();
        buttonDeleteAccount.Clicked += () => OnButtonDeleteAccountClick?.Invoke(
            buttonDeleteAccount.Object, buttonDeleteAccountConfirm.Object, textButtonDeleteAccountConfirm);

        // A guest has no account to leave or delete, so those buttons and the divider go, and the
        // connect button takes their place. The confirm button isn't touched here; it stays as the
        // scene built it, hidden.
        buttonDeleteAccount.Object.Active = buttonLogoff.Object.Active = divisionImage.Active = !isAnonymous;
        alternativeButtonConnect.Object.Active = isAnonymous;

        // Sets marks and fields without raising the callbacks, so opening the screen changes no
        // volume.
        offMusic.Active = _musicState = musicOn;
        offEffects.Active = _effectsState = sfxOn;
        // The toggle must be added before the report, as handlers run in the order they were
        // added. With music on, a click makes _musicState false, hides the mark and then passes
        // false, which sets the volume to 0. In the other order the old state would be reported.
        buttonSwitchMusic.Clicked += ChangeMusicState;
        buttonSwitchMusic.Clicked += () => OnChangeMusicState?.Invoke(_musicState);
        buttonSwitchEffects.Clicked += ChangeEffectsState;
        buttonSwitchEffects.Clicked += () => OnChangeSoundState?.Invoke(_effectsState);
    }

    public void ChangeMusicState() => offMusic.Active = _musicState = !_musicState;

    public void ChangeEffectsState() => offEffects.Active = _effectsState = !_effectsState;

    /// <summary>Has nothing to do: a switch shows its state by its mark alone.</summary>
    public void SetState(Button button, bool state) { }
}
