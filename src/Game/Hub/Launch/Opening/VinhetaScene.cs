/*
 * Builds the opening as one clip of three seconds, whose tracks move, tint, scale and fade painted
 * pictures. Build creates the clip and passes it to the builder of each part, which adds its own
 * tracks; ClipPlayer then plays it and serves VinhetaController as the video player. The parts
 * meet only through the shared times, so a change to Light or Title shifts the door, the coins and
 * the logo together.
 */
using Brimvault.Platform.Video;

namespace Brimvault.Hub.Launch.Opening;

/// <summary>The opening clip: the bolts draw back, the door swings, the light spills out and the title lands.</summary>
internal static class VinhetaScene
{
    // The moments of the sound effect.
    private const float Light = 1.2f;
    private const float Title = 1.8f;
    private const float End = 3;

    private const int Coins = 14;

    /// <summary>
    /// One bolt and one turn of the wheel per entry; the 90 degree step in Leaf spreads exactly
    /// four around the door.
    /// </summary>
    private static readonly float[] BoltTimes = [0.10f, 0.28f, 0.46f, 0.64f];

    public static SceneObject Build()
    {
        var clip = new Clip("opening", End).Event(0, PlayFanfare);
        var picture = Kit.Group(TitleCard.Frame(Vault(clip), Logo(clip)));
        return Kit.Group(Kit.Backdrop(Stage.Middle), Darkness(clip), picture)
            .With(new ClipPlayer(clip, picture), out var player)
            .With(new AdjustVideoVinheta())
            .With(new VinhetaController(player));
    }

    private static void PlayFanfare()
    {
        // When the game starts over, the menu's music is still playing.
        SceneManager.FindFirst<SoundManager>()?.StopAll();
        SoundManagerStruct.PlaySound("Vinheta");
    }

    private static SceneObject Darkness(Clip clip)
    {
        var darkness = Kit.Veil().Capture(out Box veil);
        // The veil clears from 1.05 to 1.35 seconds, centred on Light.
        clip.Track(alpha => veil.Alpha = alpha, new(Light - 0.15f, 0.8f), new(Light + 0.15f, 0));
        return darkness;
    }

    private static SceneObject Vault(Clip clip)
    {
        var vault = Kit.Group(
                Kit.Glow(TitleCard.DoorDiameter * VaultDoor.GlowReach).As(out var glow).Capture(out Image light),
                Kit.Picture(Treasure.Inside, out _).As(out var inside),
                Kit.Picture(VaultDoor.Ring, out var ring),
                Leaf(clip))
            .Add(Enumerable.Range(0, Coins).Select(index => FlyingCoin(clip, index)))
            .Sized(TitleCard.DoorDiameter).Top(TitleCard.DoorTop);

        // The inside is switched on right after the last bolt, at 0.64, because the leaf starts to
        // narrow at 0.78 and would otherwise uncover an empty ring.
        clip.Track(y => vault.At(0, y), new(Light + 0.1f, -150), new(Title, 0, Ease.InOutSine))
            .Track(shown => inside.Active = shown > 0, new(BoltTimes[^1], 0), new(Light, 1))
            .Track(lit => ring.Color = lit > 0 ? SKColors.White : Palette.Sand, new(0, 0), new(Light, 1, Ease.Step))
            .Track(alpha => light.Alpha = alpha, new(Light - 0.3f, 0), new(Light, 1))
            .Track(scale => glow.Scaled(scale), new(Light - 0.1f, 1), new(Light + 0.12f, 1.7f), new(Title + 0.3f, 1));
        return vault;
    }

    private static SceneObject Leaf(Clip clip)
    {
        const float Hinge = 0.05f;
        var leaf = Kit.Group(Kit.Picture(VaultDoor.Leaf, out _).Sized(TitleCard.DoorDiameter * 0.94f))
            .Add(BoltTimes.Select((time, index) => Bolt(clip, time, 45 - 90 * index)))
            .Add(Kit.Picture(VaultDoor.Wheel, out _).Sized(400).As(out var wheel))
            .Pivoted(Hinge, 0.5f);

        // A key at rest, then one 0.04 seconds after each bolt, 60 degrees further each time: -60
        // at 0.14, -120 at 0.32, -180 at 0.50 and -240 at 0.68.
        Key[] clicks = [new(0, 0), .. BoltTimes.Select((time, index) => new Key(time + 0.04f, -60 * (index + 1), Ease.OutQuad))];
        // The swing is faked by narrowing the leaf around its hinge: the width goes from 1 to 0
        // while the height grows from 1 to 1.1.
        clip.Track(angle => wheel.Rotation = angle, clicks)
            .Track(width => leaf.Scale = new Vector2(width, 1.1f - 0.1f * width), new(0.78f, 1), new(Light, 0, Ease.InQuad));
        return leaf;
    }

    private static SceneObject Bolt(Clip clip, float time, float angle)
    {
        var bar = Kit.Group().With(new Box(Palette.Silver, 20) { Lip = Kit.Lip, LipColor = Palette.Mist }).Sized(190, 60);
        // The bar slides only along x, from 306 to 228; turning the group around it makes that a
        // move towards the centre at any angle.
        clip.Track(x => bar.At(x, 0), new(time - 0.08f, 306), new(time, 228, Ease.InQuad));
        return Kit.Group(bar).Turned(angle);
    }

    private static SceneObject FlyingCoin(Clip clip, int index)
    {
        const float Gone = 2.6f;
        var coin = Kit.Picture(Treasure.Coin, out var image).Sized(64 + index % 3 * 16);
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.3f) / Coins);
        // Spreads the speeds without randomness: 520, 657, 794, then 631 for index 3, where 411
        // wraps to 111.
        var speed = 520 + index * 137 % 300;
        clip.Track(Fly, new(Light, 0.1f), new(Gone, 1, Ease.OutQuad))
            .Track(alpha => image.Alpha = alpha, new(Light - 0.02f, 0), new(Light + 0.05f, 1), new(Gone - 0.5f, 1), new(Gone, 0));
        return coin;

        void Fly(float t)
        {
            // Here t is the track's value, from 0.1 to 1, not seconds. The cubic term bends the
            // path mostly near the end, where it reaches 220.
            coin.At(cos * speed * t, sin * speed * t - 220 * t * t * t);
            coin.Scale = new Vector2(0.6f + 0.4f * MathF.Cos(14 * t + index), 1);
        }
    }

    private static SceneObject Logo(Clip clip)
    {
        var logo = Kit.Logo().Top(0).With(new CanvasGroup(), out var group);
        // The logo shrinks from 1.7 to 0.94 by 1.8 seconds and settles at 1 by 2.0.
        clip.Track(alpha => group.Alpha = alpha, new(Title - 0.18f, 0), new(Title - 0.04f, 1))
            .Track(scale => logo.Scaled(scale), new(Title - 0.18f, 1.7f), new(Title, 0.94f, Ease.InQuad), new(Title + 0.2f, 1));
        return logo;
    }
}
