namespace Brimvault.Hub.Launch;

/// <summary>The title over the vault door, in the measures that the clip, the waiting screens and the menu share.</summary>
internal static class TitleCard
{
    public const float DoorDiameter = 768;
    public const float DoorTop = 226;

    private const float Height = 1040;

    /// <summary>The room between the header bar and the menu's buttons. Its content shrinks when a banner takes some.</summary>
    public static SceneObject Frame(params IEnumerable<SceneObject> content) =>
        Kit.Group(Kit.Group(content).Height(Height).With(new ScaleToFit())).InsetY(180, 700);

    /// <summary>The open vault, and a line that says what the game is busy with.</summary>
    public static SceneObject Waiting(string activity) =>
        Kit.Group(
            Frame(
                Kit.Group(
                        Kit.Glow(DoorDiameter * VaultDoor.GlowReach),
                        Kit.Picture(Treasure.Inside, out _),
                        Kit.Picture(VaultDoor.Ring, out _))
                    .Sized(DoorDiameter).Top(DoorTop),
                Kit.Logo().Top(0)),
            Kit.Column(Kit.Spinner(128), Kit.Text(activity, TextStyle.Caption.At(38))).AnchorY(0.19f, 0.31f));
}
