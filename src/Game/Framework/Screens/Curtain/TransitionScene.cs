/*
 * Builds the curtain's objects and the two clips that shut and part them. Doors makes the leaves
 * alone, which ShutDoors also uses; Build adds the animator, the trigger and the controller. When
 * a clip ends it fires "open" or "close" through OnTrigger, and TransitionController then swaps
 * screens or hides the curtain.
 */
namespace Brimvault.Framework.Screens.Curtain;

/// <summary>Two steel leaves that meet in the middle, the vault door riding on the upper one.</summary>
internal static class TransitionScene
{
    public const string Covering = "Cover";
    public const string Uncovering = "Uncover";
    public const string OutTrigger = "Transition Out";
    public const float Seconds = 0.35f;

    private const float DoorDiameter = 640;

    public static SceneObject Build()
    {
        var doors = Doors(out var upper, out var lower, out var wheel);
        var trigger = new OnTrigger();
        // The clips mirror each other in length and easing, so the controller can turn round
        // midway by jumping to Seconds minus the elapsed time: 0.1 s into uncovering and 0.25 s
        // into covering both leave the leaves about 8% open.
        var animator = new Animator(
                new Clip(Covering, Seconds).Track(Part, new(0, 1), new(Seconds, 0, Ease.OutQuad))
                    .Event(Seconds, trigger.DoTrigger, "open"),
                new Clip(Uncovering, Seconds).Track(Part, new(0, 0), new(Seconds, 1, Ease.InQuad))
                    .Event(Seconds, trigger.DoTrigger, "close"))
            .On(OutTrigger, Uncovering);

        return Kit.Group(doors).OnLayer(Layer.Curtain).With(animator).With(trigger)
            .With(new TransitionController(animator, trigger, doors));

        void Part(float open)
        {
            var half = Screen.Height / Screen.Scale / 2;
            // The door hangs half its diameter, 320, below the upper leaf's edge, so that leaf
            // must travel further than half the window: 0.65 × 640 adds 416. With half = 960 and
            // open = 1 it rises 1376.
            upper.Position = new Vector2(0, open * (half + DoorDiameter * 0.65f));
            lower.Position = new Vector2(0, -open * half);
            wheel.Rotation = open * 120;
        }
    }

    /// <summary>The leaves, shut. They stop the pointer over the whole window however far they are parted.</summary>
    public static SceneObject Doors(out SceneObject upper, out SceneObject lower, out SceneObject wheel) =>
        Kit.Group(
                Leaf(seamAtTop: true).AnchorY(0, 0.5f).As(out lower),
                Leaf(seamAtTop: false).AnchorY(0.5f, 1).As(out upper)
                    .Add(Kit.Door(DoorDiameter, Kit.Picture(VaultDoor.Wheel, out _).Sized(380).As(out wheel))
                        .Bottom(-DoorDiameter / 2)))
            .With(new Box(SKColors.Transparent) { BlocksPointer = true })
            .Bleed();

    private static SceneObject Leaf(bool seamAtTop)
    {
        var rivets = Kit.Row(88, Enumerable.Range(0, 8).Select(_ => Kit.Disc(Palette.Teal, 26))).Height(26);
        var plate = Kit.Group(seamAtTop ? rivets.Bottom(48) : rivets.Top(48)).On(Palette.Deep, 56).Outlined(Palette.Teal, 6);
        var seam = Kit.Group().On(seamAtTop ? Palette.Amber : Palette.Gold, 0);
        return Kit.Group(plate.Inset(Kit.Margin), seamAtTop ? seam.Top(0, 14) : seam.Bottom(0, 14))
            .InsetY(seamAtTop ? -2 : 0, 0)
            .On(Palette.Petrol, 0);
    }
}
