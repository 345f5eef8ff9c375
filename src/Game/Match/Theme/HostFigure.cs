using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Match.Theme;

/// <summary>Puts a host on stage, fitted into whatever rectangle the scene gives it (500 wide for 760 high).</summary>
internal static class HostFigure
{
    /// <summary>The current host, looping one of <see cref="HostAnimations"/>.</summary>
    public static SceneObject Current(string animation = HostAnimations.Idle) => Of(Themes.Current, animation);

    public static SceneObject Of(ThemeUISO theme, string animation) => Build(theme.HostArt, animation).Named(theme.ThemeName);

    /// <summary>
    /// The host of a match. <paramref name="person"/> holds a figure for each theme, named after it; only the current
    /// theme's is active, and it is the one that <paramref name="reactions"/> animates.
    /// </summary>
    public static SceneObject Reacting(out CharacterAnimationController reactions, out SceneObject[] person)
    {
        person = [.. Themes.All.Select(theme => Of(theme, HostAnimations.Idle).Hidden())];
        var current = person.First(figure => figure.Name == Themes.Current.ThemeName);
        current.Active = true;
        current
            .With(new FillCharacterAnimation(
                HostAnimations.Idle, HostAnimations.Wrong, HostAnimations.Right, HostAnimations.Yes, HostAnimations.No))
            .With(new CharacterAnimation(), out var character);
        return new SceneObject("Host").Add(person).With(new CharacterAnimationController(character), out reactions);
    }

    public static SceneObject Build(string art, string animation) =>
        new SceneObject("Figure").With(new SkeletonGraphic(HostRig.Cut(art), animation));
}
