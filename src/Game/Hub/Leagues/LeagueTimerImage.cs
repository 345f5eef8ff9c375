/*
 * Fills a ring with the share of a week that the given seconds make up, and picks its colour pair
 * from the same number. Nothing here counts down, so the owner calls SetTime again for each new
 * reading.
 */
namespace Brimvault.Hub.Leagues;

/// <summary>The ring that shows how much of the week is left. It changes colour for the last day.</summary>
internal sealed class LeagueTimerImage(GradientRing ring) : Component
{
    public const float DAY_SECONDS = 86400;
    public const float WEEK_SECONDS = 604800;

    public static readonly GradientImageColors ColorsNormal = new(Palette.Mint, Palette.Aqua);
    public static readonly GradientImageColors ColorsHurry = new(Palette.Coral, Palette.Amber);

    public static SceneObject Build(float diameter, float thickness, out LeagueTimerImage timer) =>
        Kit.Group().Sized(diameter).With(new GradientRing(thickness), out var ring).With(new LeagueTimerImage(ring), out timer);

    /// <summary>
    /// Exactly 86400 seconds still counts as normal.
    /// </summary>
    public static bool IsHurry(float currentTime) => currentTime < DAY_SECONDS;

    public void SetTime(float currentTime)
    {
        // 302400 seconds fill the ring to 0.5; the quotient is passed on without a clamp.
        ring.FillAmount = currentTime / WEEK_SECONDS;
        SetGradientColors(IsHurry(currentTime) ? ColorsHurry : ColorsNormal);
    }

    public void SetGradientColors(GradientImageColors colors) => ring.Colors = colors;

    public readonly record struct GradientImageColors(SKColor color1, SKColor color2);
}
