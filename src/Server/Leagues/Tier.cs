namespace Brimvault.Server.Leagues;

/// <summary>One of the seven divisions of the league, and what a week in it can bring.</summary>
internal sealed record Tier(int Id, string Name)
{
    public const int GroupSize = 20;

    private static readonly int[] EntryPrizes = [50, 35, 25, 15, 10, 5];

    private static readonly Tier[] All =
    [
        new(1, "Iniciante"), new(2, "Bronze"), new(3, "Prata"), new(4, "Ouro"),
        new(5, "Platina"), new(6, "Diamante"), new(7, "Milhão"),
    ];

    public static Tier Entry => All[0];

    public bool IsFirst => this == Entry;

    public bool IsLast => this == All[^1];

    public int Promoted => IsLast ? 0 : 5;

    public int Relegated => IsFirst ? 0 : 3;

    /// <summary>Coins by place. The last figure also goes to every place after it.</summary>
    public int[] Prizes => [.. EntryPrizes.Select(coins => coins * Id)];

    public static Tier Of(int id) => All[id - 1];

    public int PrizeFor(int position) => Prizes[Math.Min(position, EntryPrizes.Length) - 1];

    /// <summary>The game pads a short table to a full group, so the bottom is counted from the group's size.</summary>
    public int NextTierFor(int position) => position <= Promoted ? Id + 1 : position > GroupSize - Relegated ? Id - 1 : Id;
}
