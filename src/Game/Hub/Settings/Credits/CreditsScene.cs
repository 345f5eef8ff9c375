/*
 * Builds the credits as one column: the logo, a row of hosts, the list of credits and the close
 * button. The button goes to the view, and the view to the controller, which closes the scene.
 */
using Brimvault.Match.Theme;

namespace Brimvault.Hub.Settings.Credits;

/// <summary>The hosts take a bow over the names of those who made the show.</summary>
internal static class CreditsScene
{
    public static SceneObject Build() =>
        Kit.Screen(
                Kit.Column(
                        40,
                        Kit.Logo(),
                        Kit.Row(0, Themes.All.Select(theme => HostFigure.Of(theme, HostAnimations.Idle))).Height(480),
                        Kit.Column(
                                36,
                                Credit("APRESENTAÇÃO", "Brulo, Tiara e Nino"),
                                Credit("JOGO, ARTE, MÚSICA E PERGUNTAS", "Equipe Brimvault"),
                                Credit("FEITO COM SOFTWARE LIVRE", ".NET, Skia, HarfBuzz, SDL, SQLite e a fonte Open Sans"),
                                Kit.Text("Obrigado por jogar!", TextStyle.Heading.In(Palette.Gold)))
                            .Padded(Kit.Margin, Kit.Margin).InWell(),
                        Kit.GoldButton("FECHAR", out var close))
                    .InsetX(Kit.WideMargin))
            .With(new UI_Credits(close), out var view)
            .With(new CreditsController(view));

    /// <summary>
    /// The small line is the role and the larger one below it the names, given as one ready-made
    /// string.
    /// </summary>
    private static SceneObject Credit(string role, string names) =>
        Kit.Column(4, Kit.Text(role, TextStyle.Small), Kit.Body(names));
}
