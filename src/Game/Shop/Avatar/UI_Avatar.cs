/*
 * Runs the view of the avatar editor: body and colour buttons, one carousel per kind of item, and
 * the dressed skeleton. Until Initialize runs, the back button is the one connected here.
 * Initialize needs the callbacks set and each usedEquips list filled; it connects the buttons,
 * builds the panels and then shows the saved choices. After that an arrow press merely raises a
 * callback, and whoever handles it calls a Select method to move the carousel and dress the
 * skeleton. The chosen items are not stored here.
 */
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Shop.Avatar;

/// <summary>Shows the avatar being edited and the items on offer, and reports presses.</summary>
internal sealed class UI_Avatar(
    Avatar_EquipSystem equipSystem,
    SelectableGroup selectableGroupGenre,
    SelectableGroup selectableGroupSkinColor,
    IReadOnlyDictionary<EquipTypes, Rack> racks,
    Button buttonBack,
    Button buttonSave) : Component
{
    public const GenreTypes DEFAULT_GENRE = GenreTypes.Avatar_Masculino;
    public const SkinColorTypes DEFAULT_COLOR = SkinColorTypes.Color2;
    /// <summary>
    /// UI_ScrollRectSnap divides by this as well: a panel one spacing from the middle has shrunk to
    /// its full side scale.
    /// </summary>
    public const float PanelSpacing = 355;

    private const int FewestPanels = 3;

    /// <summary>
    /// Shared with the panels built below, which read it on every Update, so a change of body swaps
    /// their pictures without rebuilding them.
    /// </summary>
    private readonly GenreTypeVariable _genreTypeVariable = new();

    /// <summary>Holds every control that is of no use until the player's items have arrived.</summary>
    public required CanvasGroup Controls { private get; init; }

    public required SceneObject Spinner { private get; init; }

    public required SceneObject Failure { private get; init; }

    public required SceneObject Shelves { private get; init; }

    public Action? OnButtonBackClick { get; set; }
    public Action? OnButtonSaveClick { get; set; }
    public Action? OnButtonMaleClick { get; set; }
    public Action? OnButtonFemaleClick { get; set; }
    public Action? OnButtonColor1Click { get; set; }
    public Action? OnButtonColor2Click { get; set; }
    public Action? OnButtonColor3Click { get; set; }
    public Action? OnButtonNextTShirtClick { get; set; }
    public Action? OnButtonPreviousTShirtClick { get; set; }
    public Action? OnButtonNextHairClick { get; set; }
    public Action? OnButtonPreviousHairClick { get; set; }
    public Action? OnButtonNextNecklaceClick { get; set; }
    public Action? OnButtonPreviousNecklaceClick { get; set; }
    public Action? OnButtonNextGlassesClick { get; set; }
    public Action? OnButtonPreviousGlassesClick { get; set; }
    public Action? OnButtonNextHatClick { get; set; }
    public Action? OnButtonPreviousHatClick { get; set; }

    /// <summary>Fills the carousels and connects the buttons to the callbacks, which must be set by now.</summary>
    public void Initialize(BuyerAvatarProxyPayload avatar, EquipTemplatesCollection equipTemplatesCollection)
    {
        (Controls.Interactable, Spinner.Active, Shelves.Active) = (true, false, true);
        // Adds the delegate held at this moment, so setting OnButtonSaveClick afterwards has no
        // effect; the colour and arrow callbacks are captured here too. Call Initialize once, as a
        // second run would attach the handlers and add the panels again.
        buttonSave.Clicked += OnButtonSaveClick;
        selectableGroupGenre.OnClickButton = id => (id == 0 ? OnButtonMaleClick : OnButtonFemaleClick)?.Invoke();
        Action?[] onColorClick = [OnButtonColor1Click, OnButtonColor2Click, OnButtonColor3Click];
        // The id doubles as the position in the array, so the array must keep the order of
        // SkinColorTypes.
        selectableGroupSkinColor.OnClickButton = id => onColorClick[id]?.Invoke();
        racks[EquipTypes.TShirt].Connect(OnButtonPreviousTShirtClick, OnButtonNextTShirtClick);
        racks[EquipTypes.Hair].Connect(OnButtonPreviousHairClick, OnButtonNextHairClick);
        racks[EquipTypes.Necklace].Connect(OnButtonPreviousNecklaceClick, OnButtonNextNecklaceClick);
        racks[EquipTypes.Glasses].Connect(OnButtonPreviousGlassesClick, OnButtonNextGlassesClick);
        racks[EquipTypes.Hat].Connect(OnButtonPreviousHatClick, OnButtonNextHatClick);

        foreach (var (kind, rack) in racks)
        {
            // The panels must exist before Scroll.Initialize, which collects them into a fixed
            // array that ArrowGo's index refers to.
            InstantiateEquips(equipTemplatesCollection, kind, rack.Parent);
            rack.Scroll.Initialize();
        }

        // A saved text that names no valid body or colour falls back to the default here, whereas
        // item names are passed on unchanged.
        SelectGenre(avatar.Genre ?? DEFAULT_GENRE);
        SelectSkinColor(avatar.Skin ?? DEFAULT_COLOR);
        SelectTShirt(avatar.shirt, equipTemplatesCollection);
        SelectNecklace(avatar.necklace, equipTemplatesCollection);
        SelectGlasses(avatar.glasses, equipTemplatesCollection);
        SelectHair(avatar.hair, equipTemplatesCollection);
        SelectHat(avatar.hat, equipTemplatesCollection);
    }

    public void ShowFailure() => (Spinner.Active, Failure.Active) = (false, true);

    public void SelectGenre(GenreTypes genre)
    {
        _genreTypeVariable.Value = genre;
        selectableGroupGenre.Select((int)genre);
        equipSystem.Wear(genre);
    }

    public void SelectSkinColor(SkinColorTypes skinColor)
    {
        selectableGroupSkinColor.Select((int)skinColor);
        equipSystem.Wear(skinColor);
    }

    public void SelectTShirt(string name, EquipTemplatesCollection equips) => Select(EquipTypes.TShirt, name, equips);

    public void SelectHair(string name, EquipTemplatesCollection equips) => Select(EquipTypes.Hair, name, equips);

    public void SelectNecklace(string name, EquipTemplatesCollection equips) => Select(EquipTypes.Necklace, name, equips);

    public void SelectGlasses(string name, EquipTemplatesCollection equips) => Select(EquipTypes.Glasses, name, equips);

    public void SelectHat(string name, EquipTemplatesCollection equips) => Select(EquipTypes.Hat, name, equips);

    public void Select(EquipTypes kind, string name, EquipTemplatesCollection equipTemplatesCollection)
    {
        // The position in usedEquips serves as the panel number, so list and panels must keep the
        // same order. The carousel glides there over the next frames, while the clothes change at
        // once.
        racks[kind].Scroll.ArrowGo(equipTemplatesCollection.GetEquipIndex(kind, name));
        equipSystem.Wear(kind, name);
    }

    /// <summary>
    /// The lambda reads the property at each press, so the callback may be set after Awake, and
    /// going back works while the items are still loading.
    /// </summary>
    protected override void Awake() => buttonBack.Clicked += () => OnButtonBackClick?.Invoke();

    private void InstantiateEquips(EquipTemplatesCollection equipTemplatesCollection, EquipTypes kind, SceneObject parent)
    {
        var items = equipTemplatesCollection[kind].usedEquips;
        // Pads the template's own list, so that its positions still match the panels: a, b becomes
        // a, b, a, and GetEquipIndex finds the first a at 0. The list needs at least one item, or
        // items[0] throws.
        while (items.Count < FewestPanels)
            items.Add(items[0]);

        foreach (var (index, item) in items.Index())
        {
            // Panels stand at 0, 355, 710 and so on; to centre the third, the carousel glides to
            // -710.
            parent.Add(AvatarScene.Panel(_genreTypeVariable, out var panel).At(PanelSpacing * index, 0));
            panel.Initialize(
                AvatarPreviews.Find(kind, item, GenreTypes.Avatar_Masculino),
                AvatarPreviews.Find(kind, item, GenreTypes.Avatar_Feminino));
        }
    }
}
