/*
 * Assembles the menu's objects and joins them to their controller. Build puts the marquee, the
 * mode row, the play button and the tiles in one group under a single CanvasGroup, and places the
 * header bar beside that group, outside its reach. The helpers hand their buttons and images back
 * through out parameters; Build collects these in a UI_Menu, which MenuController then wires and
 * drives.
 */
using Brimvault.Hub.Launch;
using Brimvault.Hub.Leagues;
using Brimvault.Match;
using Brimvault.Match.Theme;
using Brimvault.Shop.Avatar;

namespace Brimvault.Hub.Menu;

/// <summary>The host before the vault, the play mode, the one big button, and the ways to the other screens.</summary>
internal static class MenuScene
{
    /// <summary>
    /// The player's portrait is made 16 smaller, 132, and the next host's picture is inset by 8 on
    /// each side, which comes to the same 132.
    /// </summary>
    private const float MedallionSide = 148;

    public static SceneObject Build()
    {
        // Measured from the bottom, the tiles span 76 to 284, the play button 336 to 524 and the
        // mode row 568 to 680. A change to one height means moving whatever stands above it.
        var screen = Kit.Screen(
            Stage.Middle,
            Kit.Group(
                    Marquee(out var portrait, out var changeHost, out var nextHost),
                    Kit.Row(
                            20,
                            ModeToggle(out var modes),
                            Kit.IconButton("themes", "Escolher temas", out var chooseThemes).Sized(112))
                        .InsetX(Kit.WideMargin).Bottom(568, 112),
                    Kit.GoldButton("JOGAR", out var play, 84).Capture(out ButtonLook playLook)
                        .InsetX(Kit.WideMargin).Bottom(336, 188),
                    Kit.Row(
                            Kit.TileButton("trophy", "Liga", out var league).Add(LeagueBadge.Build().Top(-28).Right(-20)),
                            Kit.TileButton("shirt", "Avatar", out var customize),
                            Kit.TileButton("bag", "Loja", out var store),
                            Kit.TileButton("chart", "Perfil", out var profile))
                        .InsetX(Kit.WideMargin).Bottom(76, 208))
                .With(new CanvasGroup { BlocksPointer = false }, out var controls),
            HeaderBar.Build());

        // Play leaves its button blocked until the menu is loaded anew, and it should not look
        // faded all that time.
        playLook.DimsWhenUnusable = false;
        // The portrait clicks the avatar tile instead of having a handler of its own, so both do
        // whatever MenuController gives that tile.
        portrait.Clicked += customize.Click;
        var view = new UI_Menu(controls)
        {
            menuPlays = new UI_MenuPlays(play, GamesTypes.Original),
            ButtonProfile = profile,
            ButtonLeague = league,
            ButtonCustomize = customize,
            ButtonStore = store,
            ButtonChangeTheme = changeHost,
            ButtonSwitchThemes = chooseThemes,
            imageIconTheme = nextHost,
            gameTypeSelectableGroup = modes,
        };
        // The controller takes the view in its constructor, so the view has to be complete by now.
        // The play part was made inside the view's initializer and is on no object yet, hence its
        // own attachment.
        return screen.With(view.menuPlays).With(view).With(new MenuController(view));
    }

    /// <summary>The host at the door, between the player's portrait and that of the next host.</summary>
    private static SceneObject Marquee(out Button portrait, out Button changeHost, out Image nextHost) =>
        TitleCard.Frame(
            Kit.Door(TitleCard.DoorDiameter).Top(TitleCard.DoorTop),
            Kit.Logo().Top(0),
            new SceneObject("Host").Top(296, 706).With(new ChangeUIControllerObject()),
            NamePlate().Bottom(0),
            Medallion("Meu avatar", "Você", AvatarFigure.Portrait(MedallionSide - 16), out portrait).Left(Kit.Margin)
                .Add(LeagueBadge.TierIcon().Sized(60).Top(-10).Left(-10)),
            Medallion("Trocar apresentador", "Trocar", Kit.Picture(null, out nextHost).Inset(8), out changeHost)
                .Right(Kit.Margin));

    private static SceneObject NamePlate()
    {
        // The pill starts without text; its label goes to GetNamePerson, which sits on the label's
        // own object.
        var plate = Kit.Pill("", TextStyle.Heading.At(33).In(Palette.Gold), Palette.Deep, out var name).Height(54);
        name.Object.Named("HostName").With(new GetNamePerson(name));
        return plate.Outlined(Palette.Gold, 3);
    }

    /// <summary>A round portrait beside the door, with a word on a tag.</summary>
    private static SceneObject Medallion(string name, string tag, SceneObject portrait, out Button button) =>
        Kit.Pressable(ButtonStyle.Teal with { Radius = Box.Round, Lip = 0, Outline = Palette.Aqua }, out button, portrait)
            .Add(Kit.Pill(tag, TextStyle.Body.At(33), Palette.Deep, out _).Height(50).Bottom(-34))
            .Named(name).Sized(MedallionSide).Top(222);

    private static SceneObject ModeToggle(out SelectableGroup modes)
    {
        // One array serves both the segments on screen and the group that selects among them, so
        // the two agree on members and order.
        SceneObject[] members = [Mode("CLÁSSICO", GamesTypes.Original), Mode("TEMAS", GamesTypes.Theme)];
        return Kit.Segments(members).Flexible().With(new SelectableGroup(members), out modes);
    }

    /// <summary>
    /// The component gets the mode together with its marker, label and button, so one object holds
    /// all that changes with the selection. Ink is meant for text on the cream marker, Mist for
    /// text without it.
    /// </summary>
    private static SceneObject Mode(string text, GamesTypes mode) =>
        Kit.Pressable(
                ButtonStyle.Link with { Radius = Box.Round },
                out var button,
                Kit.Group().With(new Box(Palette.Cream, Box.Round), out var marker),
                Kit.Text(text, TextStyle.Heading.At(40).OneLine, out var label))
            .With(new SelectImageTextColorGameType(mode, marker, label, button)
            {
                SelectedColor = Palette.Ink,
                UnselectedColor = Palette.Mist,
            });
}
