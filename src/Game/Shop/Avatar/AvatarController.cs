/*
 * Keeps the outfit being tried on in _avatar, and passes each choice to the view as it is made.
 * Start asks the backend for the player's equipment; the answer fills the item lists, builds the
 * first outfit and initializes the view. From then on Choose and Cycle change _avatar, update the
 * view and report the change to attribution. Save sends _avatar, and OnSaved stores the returned
 * buyer and goes back to the menu.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Hub.Menu;
using Brimvault.Services.Analytics;
using Brimvault.Shop.Avatar.Equipment;
using Brimvault.Shop.Store.Money;
using Brimvault.SignedIn;

namespace Brimvault.Shop.Avatar;

/// <summary>The fitting room: every choice shows at once, and only saving sends it to the backend.</summary>
internal sealed class AvatarController(UI_Avatar uiAvatar, EquipTemplatesCollection equipTemplatesCollection) : BaseController
{
    public const string SCENE_NAME = "Avatar";

    private readonly Dictionary<string, string> customizationChanges = [];

    private BuyerAvatarProxyPayload _avatar = new();

    public static void OnClickStore() => Leave(StoreController.SCENE_NAME);

    public static void OnError(ErrorProxy error) => GenericModalController.ShowError(error);

    /// <summary>
    /// Lists the default items first and then the bought ones of this kind, leaving out those
    /// without a preview on the default body. It also stores the list in the shared template, so a
    /// call has an effect even when its result is not used.
    /// </summary>
    public List<string> GetEquips(EquipTypes equipType, IEnumerable<BuyerEquipmentProxy> buyedEquipments)
    {
        var template = equipTemplatesCollection[equipType];
        var bought = buyedEquipments
            .Where(owned => owned.equipment.equipmentType == equipType)
            .Select(owned => owned.equipment.resourcePath)
            .Where(item => AvatarPreviews.Find(equipType, item, UI_Avatar.DEFAULT_GENRE) is not null);
        return template.usedEquips = [.. template.defaultEquips, .. bought];
    }

    /// <summary>
    /// Sends right after recording, so each event carries the one property that has just changed.
    /// </summary>
    public void TrackChange(string propertyName, string value)
    {
        customizationChanges[propertyName] = value;
        SendAllCustomizations();
    }

    public void SendAllCustomizations()
    {
        // Hands over a copy, because the dictionary is emptied just below and a receiver may still
        // hold what it was given.
        if (customizationChanges.Count > 0)
            AttributionBridge.Send("customize_profile", new Dictionary<string, string>(customizationChanges));

        customizationChanges.Clear();
    }

    protected override void Start()
    {
        TransitionController.Close();
        Connect();
        APIFactory.GetApi<Buyers>().GetEquipments(owned => OnEquipments(owned?.data ?? []), OnEquipmentsError);
    }

    private static void Leave(string scene)
    {
        Click();
        TransitionController.Swap(SCENE_NAME, scene);
    }

    private static void Click() => SoundManagerStruct.PlayButton();

    private void Connect()
    {
        uiAvatar.OnButtonBackClick = () => Leave(MenuController.SCENE_NAME);
        uiAvatar.OnButtonSaveClick = Save;
        uiAvatar.OnButtonMaleClick = () => Choose(GenreTypes.Avatar_Masculino, "Avatar_Male");
        uiAvatar.OnButtonFemaleClick = () => Choose(GenreTypes.Avatar_Feminino, "Avatar_Female");
        uiAvatar.OnButtonColor1Click = () => Choose(SkinColorTypes.Color1);
        uiAvatar.OnButtonColor2Click = () => Choose(SkinColorTypes.Color2);
        uiAvatar.OnButtonColor3Click = () => Choose(SkinColorTypes.Color3);
        uiAvatar.OnButtonNextTShirtClick = () => Cycle(EquipTypes.TShirt, 1);
        uiAvatar.OnButtonPreviousTShirtClick = () => Cycle(EquipTypes.TShirt, -1);
        uiAvatar.OnButtonNextHairClick = () => Cycle(EquipTypes.Hair, 1);
        uiAvatar.OnButtonPreviousHairClick = () => Cycle(EquipTypes.Hair, -1);
        uiAvatar.OnButtonNextNecklaceClick = () => Cycle(EquipTypes.Necklace, 1);
        uiAvatar.OnButtonPreviousNecklaceClick = () => Cycle(EquipTypes.Necklace, -1);
        uiAvatar.OnButtonNextGlassesClick = () => Cycle(EquipTypes.Glasses, 1);
        uiAvatar.OnButtonPreviousGlassesClick = () => Cycle(EquipTypes.Glasses, -1);
        uiAvatar.OnButtonNextHatClick = () => Cycle(EquipTypes.Hat, 1);
        uiAvatar.OnButtonPreviousHatClick = () => Cycle(EquipTypes.Hat, -1);
    }

    private void OnEquipments(IReadOnlyList<BuyerEquipmentProxy> owned)
    {
        // The answer can arrive after the player has left, when there is no view left to fill.
        if (IsDestroyed)
            return;

        // Whatever the saved avatar names that is not on offer here stays as the default avatar has it.
        var saved = AvatarInitialize.PlayersOutfit;
        _avatar = Wardrobe.DefaultAvatar.With(saved.Genre ?? UI_Avatar.DEFAULT_GENRE).With(saved.Skin ?? UI_Avatar.DEFAULT_COLOR);
        foreach (var kind in Wardrobe.Kinds)
        {
            // GetEquips has to run for each kind, whether or not the saved item is found, since it
            // fills the template lists that Initialize is given below.
            if (GetEquips(kind, owned).Contains(saved.Item(kind)))
                _avatar = _avatar.With(kind, saved.Item(kind));
        }

        uiAvatar.Initialize(_avatar, equipTemplatesCollection);
    }

    private void OnEquipmentsError(ErrorProxy error)
    {
        if (IsDestroyed)
            return;

        uiAvatar.ShowFailure();
        OnError(error);
    }

    private void Choose(GenreTypes genre, string reportedAs)
    {
        Click();
        _avatar = _avatar.With(genre);
        uiAvatar.SelectGenre(genre);
        TrackChange("Genre", reportedAs);
    }

    private void Choose(SkinColorTypes skinColor)
    {
        Click();
        _avatar = _avatar.With(skinColor);
        uiAvatar.SelectSkinColor(skinColor);
        TrackChange("ColorSkin", $"{skinColor}");
    }

    private void Cycle(EquipTypes kind, int direction)
    {
        Click();
        // Steps from the item now worn, 1 for the next and -1 for the previous.
        Wear(kind, equipTemplatesCollection.GetEquip(_avatar.Item(kind), direction, kind));
        // Hair and hat depend on each other: stepping through hair takes the hat off, and stepping
        // through hats puts on the hair meant for them. Only the kind that the player stepped
        // through is reported below.
        if (kind == EquipTypes.Hair)
            Wear(EquipTypes.Hat, Wardrobe.NoHat);
        else if (kind == EquipTypes.Hat)
            Wear(EquipTypes.Hair, Wardrobe.HatHair);

        TrackChange($"{kind}", _avatar.Item(kind));
    }

    /// <summary>
    /// Changes the outfit to be saved and the figure together; changing one alone would save
    /// something other than what the player sees.
    /// </summary>
    private void Wear(EquipTypes kind, string item)
    {
        _avatar = _avatar.With(kind, item);
        uiAvatar.Select(kind, item, equipTemplatesCollection);
    }

    private void Save()
    {
        Click();
        LoadingController.ShowLoad();
        APIFactory.GetApi<Buyers>().UpdateBuyerAvatar(UserStruct.Stored.User!.id, _avatar, OnSaved, error =>
        {
            // Removes the loading scene before the error is shown. The outfit is left as it was,
            // so the player can try to save again.
            Hide(LoadingController.SCENE_NAME);
            OnError(error);
        });
    }

    private void OnSaved(BuyerProxy buyer)
    {
        // Done even if the screen has gone, because the backend has already accepted the outfit
        // and the stored buyer must match it. Only the steps after the check need the screen.
        UserStruct.Replace(buyer);
        if (IsDestroyed)
            return;

        Hide(LoadingController.SCENE_NAME);
        TransitionController.Swap(SCENE_NAME, MenuController.SCENE_NAME);
    }
}
