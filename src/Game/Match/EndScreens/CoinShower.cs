/*
 * Builds a group of hidden coins and, on start, gives each one its own delayed, looping tween,
 * whose progress Fly turns into a place, a size and a visibility.
 */
namespace Brimvault.Match.EndScreens;

/// <summary>A fountain of coins that leap from the floor of its object and spin back down.</summary>
internal sealed class CoinShower(int rounds) : Component
{
    private const float FlightSeconds = 1.6f;

    public static SceneObject Build(int coins, int rounds) =>
        Kit.Group(Enumerable.Range(0, coins).Select(i => Kit.Picture("items/coin").Sized(56 + i % 3 * 14).Bottom(0).Hidden()))
            .With(new CoinShower(rounds));

    protected override void Start()
    {
        foreach (var (index, coin) in Object.Children.Index())
        {
            var reach = (index % 2 == 0 ? 1 : -1) * (280 + App.Random.NextSingle() * 240);
            var height = 340 + App.Random.NextSingle() * 340;
            new Tween(Object, FlightSeconds, () => t => Fly(coin, reach, height, t))
                .Eased(Ease.Linear).Delayed(index * 0.057f).Looping(passes: rounds);
        }
    }

    private static void Fly(SceneObject coin, float reach, float height, float t)
    {
        // Grows over the first tenth of the flight and shrinks over the last: t = 0.05 gives 0.5,
        // and 0.1 to 0.9 gives 1.
        var size = Math.Min(1, 10 * Math.Min(t, 1 - t));
        coin.Active = t < 1;
        // The factor 4 makes the arc peak at exactly height, when t = 0.5.
        coin.Position = new Vector2(reach * t, 4 * height * t * (1 - t));
        coin.Scale = size * new Vector2(0.25f + 0.75f * MathF.Abs(MathF.Cos(t * 9)), 1);
    }
}
