using Brimvault.Services;
using Brimvault.Services.Ads;

namespace Brimvault.Look;

// Whole screens, the overlays that cover them, and the set pieces of the stage.
internal static partial class Kit
{
    /// <summary>Where the content of a screen with a <see cref="TopBar"/> begins.</summary>
    public const float BelowTopBar = 184;

    /// <summary>A full screen on the stage, with the light coming from near the top.</summary>
    public static SceneObject Screen(params IEnumerable<SceneObject> content) => Screen(Stage.High, content);

    public static SceneObject Screen(float lightFromTop, params IEnumerable<SceneObject> content) =>
        Group(Backdrop(lightFromTop), SafeArea(content));

    public static SceneObject Backdrop(float lightFromTop) =>
        new SceneObject().With(new Stage(lightFromTop) { BlocksPointer = true }).Bleed();

    /// <summary>The part of the canvas where controls may stand, which ends above the banner while one shows.</summary>
    public static SceneObject SafeArea(params IEnumerable<SceneObject> content) =>
        Group(content).With(new SafeZoneFitter(ServiceObjects.IsShowingBanner));

    /// <summary>A back button, named "Voltar", and the screen's title.</summary>
    public static SceneObject TopBar(string title, out Button back) =>
        Group(
                IconButton("back", "Voltar", out back).Left(0),
                Text(title, TextStyle.Title.At(60).OneLine).InsetX(124).InsetY(0, Lip))
            .InsetX(Margin).Top(44, 100);

    /// <summary>Darkens everything beneath, and keeps the pointer and the keyboard from it.</summary>
    public static SceneObject Veil() => new SceneObject().With(new Box(Palette.Veil) { BlocksPointer = true }).Bleed();

    /// <summary>A column that pops up in the middle of a veil.</summary>
    public static SceneObject Dialog(params IEnumerable<SceneObject> content) => Group(Veil(), SafeArea(DialogBox(content)));

    public static SceneObject DialogBox(params IEnumerable<SceneObject> content) =>
        Column(32, content).Padded(56, 56).On(Palette.Deep, 56).Outlined(Palette.Teal).InsetX(72).FitHeight().With(new PopIn());

    /// <summary>The round sign at the head of a dialog.</summary>
    public static SceneObject Emblem(string icon, SKColor color) => Disc(color, 132, Icon(icon, 92, Palette.Ink));

    public static SceneObject Logo() =>
        Column(
            0,
            Text("BRIMVAULT", TextStyle.Display.At(138)).Height(156),
            Text("16 PERGUNTAS PARA ABRIR O COFRE", TextStyle.Caption.At(36))).Height(210);

    /// <summary>The vault door in its ring of lights, with a glow that reaches past it. Its children stand in front.</summary>
    public static SceneObject Door(float diameter, params IEnumerable<SceneObject> children) =>
        Group(Picture(VaultDoor.Lit, out _).Sized(diameter * VaultDoor.GlowReach)).Add(children).Sized(diameter);

    /// <summary>A soft gold light to put behind something that matters.</summary>
    public static SceneObject Glow(float diameter) =>
        new SceneObject().With(new Image(VaultDoor.Glow) { Smooth = false }).Sized(diameter);

    /// <summary>The vault's wheel, turning for as long as something loads.</summary>
    public static SceneObject Spinner(float diameter = 160) =>
        Picture(VaultDoor.Wheel, out _).Sized(diameter).As(out var wheel)
            .With(new Animator(new Clip("spin", 1.6f) { Loops = true }
                .Track(angle => wheel.Rotation = angle, new(0, 0), new(1.6f, -360, Ease.Linear))));

    /// <summary>Confetti that bursts whenever the object is shown.</summary>
    public static SceneObject Confetti(bool keepsFalling = false) =>
        new SceneObject().Add(Look.Confetti.Pieces()).With(new Confetti(keepsFalling)).Bleed();
}
