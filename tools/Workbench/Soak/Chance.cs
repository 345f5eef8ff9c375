namespace Brimvault.Workbench.Soak;

/// <summary>The ways in which the soak rolls its dice.</summary>
internal static class Chance
{
    public static bool Percent(this Random dice, double percent) => dice.NextDouble() * 100 < percent;

    public static double Between(this Random dice, double least, double most) => double.Lerp(least, most, dice.NextDouble());

    public static T OneOf<T>(this Random dice, params IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    public static T Weighted<T>(this Random dice, IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        var left = dice.NextDouble() * items.Sum(weightOf);
        return items.FirstOrDefault(item => (left -= weightOf(item)) < 0, items[^1]);
    }
}
