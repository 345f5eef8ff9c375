namespace Brimvault.Framework.Unused;

/// <summary>Fills its own dropdown with days, months or years. Index 0 is a caption, and means no choice.</summary>
internal sealed class DropdownDateFill(DropdownDateFill.DateType dateType) : Component
{
    private const int EarliestYear = 1900;
    private const int LatestYear = 2021;

    public enum DateType
    {
        DAY,
        MONTH,
        YEAR,
    }

    protected override void Start()
    {
        var (caption, numbers) = dateType switch
        {
            DateType.DAY => ("DIA", Enumerable.Range(1, 31)),
            DateType.MONTH => ("MÊS", Enumerable.Range(1, 12)),
            DateType.YEAR => ("ANO", Enumerable.Sequence(LatestYear, EarliestYear, -1)),
            _ => throw new ArgumentOutOfRangeException(nameof(dateType)),
        };
        Object.Get<Dropdown>().Options = [new(caption), .. numbers.Select(number => new DropdownOption($"{number}"))];
    }
}
