/*
 * Builds the fitting room's object tree and joins it to its view and controller. The helper
 * methods hand back the parts that must be reached later, through out parameters and the racks
 * dictionary. Build collects them into a UI_Avatar, then gives that view to an AvatarController,
 * whose start loads the player's items. Until then the screen shows a spinner, with the shelves
 * and the failure notice hidden and the controls not interactable.
 */
using Brimvault.Shop.Avatar.Equipment;

namespace Brimvault.Shop.Avatar;

/// <summary>The avatar before the vault door, between its body and skin choices, over a wardrobe with tabs.</summary>
internal static class AvatarScene
{
    private const float PanelSide = 272;

    private static readonly (EquipTypes Kind, string Title, string Emblem)[] Tabs =
    [
        (EquipTypes.TShirt, "Camiseta", "default_Coral"),
        (EquipTypes.Hair, "Cabelo", "default_Cabelo3_A"),
        (EquipTypes.Glasses, "Óculos", "oculos_praia"),
        (EquipTypes.Necklace, "Colar", "colar_flores"),
        (EquipTypes.Hat, "Chapéu", "chapeu_palha"),
    ];

    public static SceneObject Build()
    {
        // Filled by Shelves while the tree below is being built, so the view that receives it must
        // be created afterwards.
        Dictionary<EquipTypes, Rack> racks = [];
        var screen = Kit.Screen(
            Stage.Middle,
            Kit.Column(
                    Kit.Group(
                            Kit.Door(648),
                            AvatarFigure.Whole().Width(564).InsetY(-24, 0).Capture(out Avatar_EquipSystem figure),
                            Choices("CORPO", out var genres, Body(0, "Masculino"), Body(1, "Feminino")).Left(0),
                            Choices("PELE", out var skins, Skin(0, "Clara"), Skin(1, "Média"), Skin(2, "Escura")).Right(0))
                        .Flexible(),
                    Kit.Group(
                            Kit.Spinner().As(out var spinner),
                            Kit.Notice("shirt", "O guarda-roupa não abriu", "Volte ao menu e tente de novo.")
                                .Hidden().As(out var failure),
                            Shelves(racks).Hidden().As(out var shelves))
                        .InWell().Height(560),
                    Kit.GoldButton("SALVAR", out var save))
                .InsetX(Kit.Margin).InsetY(Kit.BelowTopBar, Kit.Margin)
                .With(new CanvasGroup { Interactable = false }, out var controls),
            Kit.TopBar("Meu avatar", out var back).Add(Kit.IconButton("bag", "Loja", out var store).Right(0)));

        store.Clicked += AvatarController.OnClickStore;
        var view = new UI_Avatar(figure, genres, skins, racks, back, save)
        {
            Controls = controls,
            Spinner = spinner,
            Failure = failure,
            Shelves = shelves,
        };
        return screen.With(view).With(new AvatarController(view, AvatarRig.NewTemplates()));
    }

    public static SceneObject Panel(GenreTypeVariable genre, out UI_PanelCustomization panel) =>
        Kit.Group(Kit.Picture(null, out var image).Inset(28)).On(Palette.Mist, Kit.WideCorner).Sized(PanelSide)
            .With(new UI_PanelCustomization(genre, image), out panel);

    private static SceneObject Choices(string title, out SelectableGroup group, params SceneObject[] choices) =>
        Kit.Column(16, [Kit.Text(title, TextStyle.Small.OneLine), .. choices]).Padded(16, 20).InWell().Width(152).FitHeight()
            .With(new SelectableGroup(choices), out group);

    /// <summary>
    /// The number is both the choice's id and, by the cast, a GenreTypes value, so the two must
    /// agree. The picture shows the default avatar's hair on that body.
    /// </summary>
    private static SceneObject Body(int genre, string name) =>
        Choice(genre, name, AvatarPreviews.Find(EquipTypes.Hair, Wardrobe.DefaultAvatar.hair, (GenreTypes)genre), 12).Height(198);

    /// <summary>
    /// The number also picks the swatch: 2 gives the region swatch2, so a new skin needs a region
    /// to match.
    /// </summary>
    private static SceneObject Skin(int color, string name) =>
        Choice(color, name, AvatarRig.Atlas.GetRegion($"swatch{color}"), 16).Height(127);

    private static SceneObject Choice(int id, string name, Sprite? picture, float inset) =>
        Kit.Pressable(ButtonStyle.Teal, out _, Kit.Picture(picture, out _).Inset(inset)).Named(name).With(new ChoiceLook(id));

    private static SceneObject Shelves(Dictionary<EquipTypes, Rack> racks)
    {
        var (row, pages) = (Kit.Row(16), Kit.Group());
        foreach (var (kind, title, emblem) in Tabs)
        {
            pages.Add(Carousel(out var rack).As(out var page));
            racks[kind] = rack;
            // A tab's id is the number of its kind, the same value that Select is given below, so
            // reordering the tabs does not change which page a tab opens.
            row.Add(Kit.Pressable(
                    ButtonStyle.Teal,
                    out _,
                    Kit.Picture(AvatarPreviews.Find(kind, emblem, UI_Avatar.DEFAULT_GENRE), out _).InsetX(28).Top(16, 88),
                    Kit.Text(title, TextStyle.Small.At(30).OneLine, out var caption).Bottom(10, 44))
                .With(new ChoiceLook((int)kind, caption, page)));
        }

        row.With(new SelectableGroup([.. row.Children]), out var tabs);
        // Changing tabs only switches pages, so the group handles it alone, without the
        // controller.
        tabs.OnClickButton = tabs.Select;
        // Opens the first tab, the shirts, so that one page is chosen before any click.
        tabs.Select((int)Tabs[0].Kind);
        return Kit.Column(row.Height(176), pages).Padded(Kit.Gap, Kit.Gap);
    }

    private static SceneObject Carousel(out Rack rack)
    {
        // The frame measures 272 + 24 = 296, which is 12 beyond the panel on each side. Its corner
        // radius grows by the same 12, to keep the two curves parallel. The panels group starts
        // empty and goes into the rack together with the scroll and both arrows.
        var carousel = Kit.Group(
                Kit.Group().On(Palette.Deep, Kit.WideCorner + 12).Outlined(Palette.Gold, 6).Sized(PanelSide + 24),
                Kit.Group().As(out var panels),
                Arrow("back", "Anterior", -1, out var previous),
                Arrow("next", "Próximo", 1, out var next))
            .With(new Mask()).With(new UI_ScrollRectSnap(panels), out var scroll);
        rack = new Rack(scroll, panels, previous, next);
        return carousel;
    }

    /// <summary>The button reaches over the neighbouring panel, since that is where a player will also press.</summary>
    private static SceneObject Arrow(string icon, string name, int side, out Button button)
    {
        // Side is -1 or 1 and mirrors the layout. For 1 the button sits at 306.
        var arrow = Kit.IconButton(icon, name, out button).Sized(280, 180).At(306 * side, 0);
        // Moves the icon back towards the middle: 306 - 96 = 210, while the press area keeps its
        // full width of 280. This relies on the icon being the button's first child.
        arrow.Children[0].Sized(88, 100).At(-96 * side, -4);
        return arrow;
    }
}
