/*
 * Builds the settings screen as one tree and hands its buttons to the code that runs them. Build
 * lays out the rows, the helpers pass their buttons out, and those variables fill a UI_Settings,
 * which then goes to a SettingsController. Player reads the stored user while the tree is being
 * built, so the card shows whoever was stored at that moment. The other differences between a
 * guest and a registered player are set later, when the controller's Start calls Initialize on the
 * view.
 */
using Brimvault.Shop.Avatar;
using Brimvault.SignedIn;

namespace Brimvault.Hub.Settings;

/// <summary>Who is playing, the two switches, help, the web pages, and what can be done with the account.</summary>
internal static class SettingsScene
{
    private const float LineHeight = 112;

    /// <summary>
    /// The view's property names don't all match the captions: the terms of use row fills
    /// buttonCredits, the privacy row buttonTerms and the contact page row buttonHotsite, and the
    /// controller opens the matching page under those names. A rename or swap has to keep all three
    /// ends in step. The confirm button starts hidden, and the 5 in its caption is also what the
    /// controller's countdown writes first, SecondsToConfirm being 5.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Screen(
                Kit.TopBar("Configurações", out var close),
                Kit.Column(
                        28,
                        Player(out var connect),
                        Kit.GoldButton("CRIAR CONTA OU ENTRAR", out var alternativeConnect, 50),
                        Section(
                            Switch("music", "Música", out var music, out var musicMark),
                            Switch("sound", "Efeitos sonoros", out var effects, out var effectsMark)),
                        Kit.Row(
                                Kit.TileButton("question", "Como jogar", out var howToPlay),
                                Kit.TileButton("mail", "Fale conosco", out var contact))
                            .Height(208),
                        Section(
                            WebPage("page", "Termos de uso", out var termsOfUse),
                            WebPage("lock", "Política de privacidade", out var privacy),
                            WebPage("info", "Página de contato", out var contactPage)),
                        Kit.Group().On(Palette.Teal, Box.Round).InsetX(Kit.Margin).Height(4).As(out var divider),
                        Kit.QuietButton("Sair da conta", out var logOff),
                        Kit.TextButton("Excluir conta", ButtonStyle.Link with { Ink = Palette.Coral }, out var delete, 38),
                        Kit.TextButton("Você tem certeza? (5)", ButtonStyle.Coral, out var confirm)
                            .Capture(out Label countdown).Named("Confirmar exclusão").Hidden())
                    .InsetX(Kit.WideMargin).InsetY(Kit.BelowTopBar, Kit.Gap))
            .With(
                new UI_Settings
                {
                    buttonSwitchMusic = music,
                    buttonSwitchEffects = effects,
                    buttonClose = close,
                    buttonLogoff = logOff,
                    buttonCredits = termsOfUse,
                    buttonHowToPlay = howToPlay,
                    buttonHotsite = contactPage,
                    buttonContact = contact,
                    buttonTerms = privacy,
                    buttonConnect = connect,
                    alternativeButtonConnect = alternativeConnect,
                    buttonDeleteAccount = delete,
                    buttonDeleteAccountConfirm = confirm,
                    textButtonDeleteAccountConfirm = countdown,
                    divisionImage = divider,
                    offMusic = musicMark,
                    offEffects = effectsMark,
                },
                out var view)
            .With(new SettingsController(view));

    /// <summary>The player's card. A guest's is an invitation to register, and can be pressed.</summary>
    private static SceneObject Player(out Button connect)
    {
        var user = UserStruct.Stored.User;
        // Without a stored user the player counts as a guest, as in the controller, so the next
        // line reads the email only when there is a user.
        var isGuest = user?.isAnonymous ?? true;
        var detail = isGuest ? "Você joga como visitante. Crie uma conta para guardar seu progresso." : user!.email;
        // Only a guest can press the card. Its dimming is switched off below, because ButtonLook
        // would otherwise fade a registered player's card for being unusable.
        var card = Kit.Pressable(
            ButtonStyle.Cream with { Radius = 44 },
            out connect,
            Kit.Disc(Palette.Teal, 184, AvatarFigure.Portrait(184)).Left(32),
            Kit.Column(
                    4,
                    Kit.Text(user?.name ?? "Visitante", TextStyle.Heading.In(Palette.Ink).Left.OneLine),
                    Kit.Text(detail, TextStyle.Caption.At(32).In(Palette.Teal).Left with { Wraps = isGuest }))
                .InsetX(248, 32));
        (connect.Interactable, card.Get<ButtonLook>().DimsWhenUnusable) = (isGuest, false);
        return card.Named("Jogador").Height(252);
    }

    private static SceneObject Section(params IEnumerable<SceneObject> lines) => Kit.Column(0, lines).Padded(16, 16).InWell();

    /// <summary>
    /// The flexible text takes the width that the icon and end leave over, which keeps end at the
    /// right edge of the row.
    /// </summary>
    private static SceneObject Line(string icon, string text, SceneObject end, out Button button) =>
        Kit.Pressable(
                ButtonStyle.Link,
                out button,
                Kit.Row(Kit.Icon(icon, 64, Palette.Gold), Kit.Text(text, TextStyle.Body.Left.OneLine).Flexible(), end)
                    .InsetX(Kit.Gap))
            .Named(text).Height(LineHeight);

    private static SceneObject WebPage(string icon, string text, out Button button) =>
        Line(icon, text, Kit.Icon("outside", 56, Palette.Mist), out button);

    /// <summary>
    /// Two faces share one track: a cross at the left and, over it, a mint group with a check at
    /// the right. Only the upper group goes out as mark, so showing or hiding it flips the whole
    /// switch.
    /// </summary>
    private static SceneObject Switch(string icon, string text, out Button button, out SceneObject mark) =>
        Line(
            icon,
            text,
            Kit.Group(
                    Kit.Disc(Palette.Mist, 60, Kit.Icon("close", 40, Palette.Ink)).Left(8),
                    Kit.Group(Kit.Disc(Palette.Cream, 60, Kit.Icon("check", 44, Palette.Jade)).Right(8))
                        .On(Palette.Mint, Box.Round).As(out mark))
                .On(Palette.Petrol, Box.Round).Sized(144, 76),
            out button);
}
