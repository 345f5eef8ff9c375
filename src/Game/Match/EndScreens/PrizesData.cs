using Brimvault.Platform.Http;
using Brimvault.Platform.Storage;

namespace Brimvault.Match.EndScreens;

/// <summary>The coins that an amount of prize money is worth.</summary>
internal readonly record struct PrizeInfo(long money, int coins);

/// <summary>The money-to-coins tables. The second holds only the amounts that are worth otherwise after a wrong answer.</summary>
internal sealed class PrizesData(PrizeInfo[] prizeInfos, PrizeInfo[] prizeInfosWrongAnswer)
{
    public const long Million = Prize.Million;

    /// <summary>From the file by which the backend pays, which pays an amount the same however the match ended.</summary>
    public static readonly PrizesData Standard = new(
        [.. ReadLadder().Select(row => new PrizeInfo(row.prize, row.coins))], prizeInfosWrongAnswer: []);

    /// <summary>An amount in neither table is worth nothing.</summary>
    public int GetCoins(long money, bool isWrongAnswer) =>
        (isWrongAnswer ? prizeInfosWrongAnswer : []).Concat(prizeInfos).FirstOrDefault(row => row.money == money).coins;

    private static Row[] ReadLadder() => Json.Read<Row[]>(File.ReadAllText(Resources.Require("prizes.json")))!;

    private sealed record Row(long prize, int coins);
}
