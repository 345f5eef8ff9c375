/*
 * Builds a clip that drops a bag, bounces it, bursts it and brings in what follows, on scene
 * objects that its maker supplies. Create lays down the keyed tracks, and one linear track hands
 * the clip's own time to Perform, which computes what keys would describe badly. Both work from
 * Lands, Beat and Bursts, so a change to one of these moves sound, hops and burst together.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>A week's result, timed to its fanfare: the bag hops on each beat and bursts on the last chord.</summary>
internal sealed class LeagueUpClip
{
    public const string Name = "LeagueUp";

    private const float Beat = 60f / 138;
    private const float Lands = 0.8f;
    /// <summary>
    /// A beat is about 0.435 seconds, so the burst comes at about 2.10 and the clip ends at about
    /// 3.90.
    /// </summary>
    private const float Bursts = Lands + 3 * Beat;
    private const float Seconds = Bursts + 1.8f;

    /// <summary>How far above its final place the bag waits, in the middle of the light.</summary>
    private const float Spotlight = 300;

    public required SceneObject Suspense { get; init; }

    public required SceneObject Bag { get; init; }

    public required SceneObject ClosedBag { get; init; }

    public required SceneObject OpenBag { get; init; }

    public required SceneObject[] Coins { get; init; }

    public required SceneObject Icon { get; init; }

    public required SceneObject Confetti { get; init; }

    /// <summary>What pops in after the burst, in order.</summary>
    public required SceneObject[] Arrivals { get; init; }

    public Clip Create()
    {
        var clip = new Clip(Name, Seconds)
            .Event(Lands, () => SoundManagerStruct.PlaySound("Promotion"))
            .Track(Perform, new(0, 0), new(Seconds, Seconds, Ease.Linear))
            .Track(ScaleOf(Suspense), new(0, 0), new(0.3f, 1, Ease.OutBack), new(Bursts - 0.15f, 1), new(Bursts, 0))
            .Track(
                y => Bag.At(0, y),
                new(0.35f, 1900), new(Lands, Spotlight, Ease.InQuad),
                new(Lands + Beat / 2, Spotlight + 70, Ease.OutQuad), new(Lands + Beat, Spotlight, Ease.InQuad),
                new(Lands + 1.5f * Beat, Spotlight + 120, Ease.OutQuad), new(Lands + 2 * Beat, Spotlight, Ease.InQuad),
                new(Bursts, Spotlight), new(Bursts + 0.5f, 0, Ease.OutCubic))
            .Track(ScaleOf(Bag), new(Lands + 2 * Beat, 1.4f), new(Bursts, 1.8f), new(Bursts + 0.5f, 1, Ease.OutCubic))
            .Track(y => Icon.At(0, y), new(Bursts, -320), new(Bursts + 0.6f, 0, Ease.OutBack))
            .Track(ScaleOf(Icon), new(Bursts, 0), new(Bursts + 0.35f, 1.25f, Ease.OutCubic), new(Bursts + 0.7f, 1));
        foreach (var (order, piece) in Arrivals.Index())
        {
            // The third piece, order 2, starts 0.5 seconds after the burst and is full size at
            // 0.9. The clip ends 1.8 seconds after the burst, so a seventh piece would not finish
            // growing.
            var start = Bursts + 0.25f * order;
            clip.Track(ScaleOf(piece), new(start, 0), new(start + 0.4f, 1, Ease.OutBack));
        }

        return clip;
    }

    private static Action<float> ScaleOf(SceneObject piece) => scale => piece.Scaled(scale);

    /// <summary>What follows a formula instead of keys: the bag's squash and trembling, and the coins' flight.</summary>
    private void Perform(float time)
    {
        var sinceBurst = time - Bursts;
        ClosedBag.Active = sinceBurst < 0;
        OpenBag.Active = Confetti.Active = sinceBurst >= 0;

        // The remainder restarts on each beat, so the squash jumps to 0.16 and has faded to about
        // 0.02 half a beat later.
        var squash = time < Lands ? 0 : 0.16f * MathF.Exp(-9 * ((time - Lands) % Beat));
        ClosedBag.Scale = new Vector2(1 + squash, 1 - squash);
        ClosedBag.Rotation = Math.Max(0, time - Lands) * 8 * MathF.Sin(time * time * 14);

        for (var i = 0; i < Coins.Length; i++)
        {
            // Coins leave 0.035 seconds apart; a flight of zero or less means that this one has
            // yet to start, and it stays hidden.
            var (coin, flight) = (Coins[i], sinceBurst - 0.035f * i);
            var sideways = (i % 2 == 0 ? 1 : -1) * (150 + i * 53 % 330);
            coin.Active = flight is > 0 and < 1.2f;
            // Coin 0 rises from 100 to its peak of about 284 after 0.41 seconds, then falls.
            coin.At(sideways * flight, 100 + (900 + i * 97 % 400 - 1100 * flight) * flight).Turned(sideways * flight);
            // Full size until 1 second of flight, then down to nothing at 1.2, when the coin is
            // hidden.
            coin.Scaled(Math.Clamp((1.2f - flight) * 5, 0, 1));
        }
    }
}
