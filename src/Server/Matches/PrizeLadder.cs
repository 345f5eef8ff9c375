using Brimvault.Server.Content;

namespace Brimvault.Server.Matches;

/// <summary>What one step is worth: the prize on the show, and the coins and league points that it pays.</summary>
internal sealed record Rung(int Prize, int Coins);

/// <summary>The worth of every step, from step 0, where nothing is won yet, to the million.</summary>
internal sealed class PrizeLadder(Rung[] rungs)
{
    public Rung this[int step] => rungs[step];

    public static PrizeLadder Read(string contentFolder)
    {
        var file = new ContentFile(contentFolder, "prizes.json");
        var rungs = file.Read<Rung[]>();
        file.Require(rungs is [{ Prize: 0, Coins: 0 }, ..], "the first row must be worth nothing");
        file.Require(rungs.Length == Match.LastStep + 1, $"it needs {Match.LastStep + 1} rows");
        file.Require(
            rungs.Zip(rungs[1..]).All(pair => pair.Second?.Prize > pair.First.Prize && pair.Second.Coins >= pair.First.Coins),
            "each row must be worth more than the one before");
        return new PrizeLadder(rungs);
    }
}
