namespace Brimvault.Hub.Launch;

/// <summary>The title card, for as long as the account takes to load again.</summary>
internal static class RestartScene
{
    public static SceneObject Build() =>
        Kit.Group(Kit.Backdrop(Stage.Middle), TitleCard.Waiting("Carregando sua conta...")).With(new RestartController());
}
