/*
 * Uses one bare game for all the hosts, with an empty group as its scene. For each theme Shoot
 * swaps the group's content, first for a grid of reactions and then for the three stage sets, and
 * pictures it.
 */
using Brimvault.Harness;
using Brimvault.Look;
using Brimvault.Match.Theme;

namespace Brimvault.Workbench.Galleries;

/// <summary>Each host on their own stage: in every reaction, and among their stage objects.</summary>
internal sealed class HostsAlbum : Album
{
    public override void Walk(TestOptions options, Shot shot)
    {
        var sheet = Kit.Group();
        using var game = TestGame.Bare(() => sheet, options);
        foreach (var theme in Themes.All)
        {
            Shoot($"Host{theme.ThemeName}", Reactions(theme));
            Shoot($"Host{theme.ThemeName}-sets", Sets());
            // Sets is not told which theme to show, so the controller's current theme has to move
            // on in step with the loop; Reactions gets its theme as an argument.
            ThemeUIController.Instance.ChangeNextTheme();
        }

        void Shoot(string name, SceneObject content)
        {
            sheet.DestroyChildren();
            sheet.Add(content);
            game.Play(0.8);
            shot(game, name);
        }
    }

    private static SceneObject Reactions(ThemeUISO theme) =>
        Kit.Grid(3, 440, HostAnimations.All.Select(animation => HostFigure.Of(theme, animation.Name))).Inset(Kit.Margin);

    private static SceneObject Sets() =>
        Kit.Column(Set(AvatarType.Start), Set(AvatarType.CorrectQuestion), Set(AvatarType.MillionQuestion)).Inset(Kit.Margin);

    private static SceneObject Set(AvatarType type) => new SceneObject().With(new SpawnThemeCharacter(type)).Height(580);
}
