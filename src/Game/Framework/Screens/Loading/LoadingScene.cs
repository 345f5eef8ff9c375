/*
 * Builds the overlay with its panel at scale 0, since LoadingController pops that panel to 1; the
 * veil lies outside it and does not scale.
 */
namespace Brimvault.Framework.Screens.Loading;

/// <summary>The vault's wheel turning over a veil.</summary>
internal static class LoadingScene
{
    public static SceneObject Build() =>
        Kit.Group(
                Kit.Veil(),
                Kit.Column(Kit.Spinner(200), Kit.Body("Carregando..."))
                    .On(Palette.Deep, 56).Outlined(Palette.Teal).Sized(440, 420).Scaled(0).As(out var loading))
            .OnLayer(Layer.Loading)
            .With(new LoadingController(loading));
}
