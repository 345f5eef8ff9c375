/*
 * Builds tweens that carry a property from its current value to a target. Every method hands Tween
 * a callback that runs once, after any delay; it captures the start value and returns the action
 * that Tween calls with eased progress on later frames. Plain property moves go through one of two
 * Animate overloads, for floats and for vectors, while PunchScale and ScrambleDigits supply their
 * own action and linear easing. A tween joins its loop on construction, so the result is already
 * scheduled and is returned for chaining.
 */
namespace Brimvault.Platform.Tweens;

/// <summary>The tweens that objects and widgets offer. Each starts from the value that it finds.</summary>
public static class Tweening
{
    /// <summary>
    /// Lerp does not clamp, so an easing such as OutBack can carry the value past the target before
    /// it settles.
    /// </summary>
    public static Tween Animate(this SceneObject owner, Func<float> read, Action<float> write, float to, float seconds) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return t => write(float.Lerp(from, to, t));
        });

    public static Tween Move(this SceneObject target, Vector2 to, float seconds) =>
        target.Animate(() => target.Position, value => target.Position = value, to, seconds);

    /// <summary>
    /// Position is read again on each write and only X is replaced, so this can run alongside MoveY
    /// on the same object.
    /// </summary>
    public static Tween MoveX(this SceneObject target, float to, float seconds) =>
        target.Animate(() => target.Position.X, x => target.Position = target.Position with { X = x }, to, seconds);

    public static Tween MoveY(this SceneObject target, float to, float seconds) =>
        target.Animate(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 to, float seconds) =>
        target.Animate(() => target.Scale, value => target.Scale = value, to, seconds);

    public static Tween ScaleTo(this SceneObject target, float to, float seconds) => target.ScaleTo(new Vector2(to), seconds);

    /// <summary>Turns to an angle, the long way round when it lies beyond 360 degrees.</summary>
    public static Tween Rotate(this SceneObject target, float degrees, float seconds) =>
        target.Animate(() => target.Rotation, value => target.Rotation = value, degrees, seconds);

    /// <summary>
    /// The group's object owns the tween, so destroying that object ends the fade.
    /// </summary>
    public static Tween Fade(this CanvasGroup group, float to, float seconds) =>
        group.Object.Animate(() => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween Fade(this Graphic graphic, float to, float seconds) =>
        graphic.Object.Animate(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween FillTo(this Image image, float to, float seconds) =>
        image.Object.Animate(() => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>
    /// Pushes the scale and lets it spring back in fading swings; elasticity is how far it swings the other way.
    /// </summary>
    public static Tween PunchScale(
        this SceneObject target, Vector2 punch, float seconds, int vibrato = 4, float elasticity = 0.5f) =>
        new Tween(target, seconds, () =>
        {
            var rest = target.Scale;
            return t =>
            {
                // The sine makes vibrato times seconds half swings, at least two: one out, one
                // back. With two, t = 0.25 gives 0.75 of the punch and t = 0.75 gives -0.25,
                // halved by the default elasticity. The factor 1 - t brings the scale back to rest
                // at the end.
                var swing = MathF.Sin(t * MathF.PI * Math.Max(2, vibrato * seconds)) * (1 - t);
                target.Scale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            };
        }).Eased(Ease.Linear);

    /// <summary>Flickers through random digits and settles on a text, from its first character on.</summary>
    public static Tween ScrambleDigits(this Label label, string to, float seconds)
    {
        const float FlickersPerSecond = 16;
        return new Tween(label.Object, seconds, () =>
        {
            // The longer text sets the length until the end: going from "1000" to "250", halfway
            // shows "2" and three random digits.
            var length = Math.Max(to.Length, label.Text.Length);
            var lastFlicker = -1;
            return t =>
            {
                var flicker = (int)(t * seconds * FlickersPerSecond);
                var settled = (int)(t * to.Length);
                // Tested before the flicker, so that the final text is written even when the last
                // frame falls within the same flicker.
                if (t >= 1)
                    label.Text = to;
                else if (flicker != lastFlicker)
                    label.Text = to[..settled] + App.Random.GetString("0123456789", length - settled);

                lastFlicker = flicker;
            };
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// Both components share one progress value, so the path is a straight line under any easing.
    /// </summary>
    private static Tween Animate(this SceneObject owner, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });
}
