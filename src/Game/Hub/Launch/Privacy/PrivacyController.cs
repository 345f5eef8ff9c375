namespace Brimvault.Hub.Launch.Privacy;

/// <summary>Asks for the consent. <see cref="Callback"/> runs when it is given, or was given before.</summary>
internal record struct PrivacyStruct(bool isSplash, Action? Callback = null);

/// <summary>Lets the launch go on once the player has accepted the terms, and quits when they refuse.</summary>
internal sealed class PrivacyController(UI_Privacy uiPrivacy) : BaseDataController<PrivacyStruct>
{
    public const string SCENE_NAME = "Privacy";
    public const string PRIVACY_KEY = "PK_v3";

    public override void Initialize(PrivacyStruct data)
    {
        if (data.isSplash && App.Preferences.HasKey(PRIVACY_KEY))
        {
            GoOn(data);
            return;
        }

        uiPrivacy.Initialize(data.isSplash);
        uiPrivacy.OnAccept = () => Accept(data);
        uiPrivacy.OnRefuse = Refuse;
    }

    private static void Accept(PrivacyStruct data)
    {
        SoundManagerStruct.PlayButton();
        App.Preferences.SetInt(PRIVACY_KEY, 1);
        GoOn(data);
    }

    private static void Refuse()
    {
        SoundManagerStruct.PlayButton();
        App.Preferences.DeleteKey(PRIVACY_KEY);
        App.Quit();
    }

    private static void GoOn(PrivacyStruct data)
    {
        data.Callback?.Invoke();
        Hide(SCENE_NAME);
    }
}
