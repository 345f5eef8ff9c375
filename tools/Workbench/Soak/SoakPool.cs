using System.Diagnostics;

namespace Brimvault.Workbench.Soak;

/// <summary>
/// Plays seeds side by side, each in a process of its own: the harness keeps the game's process-wide state, so only one
/// game can live in a process at a time.
/// </summary>
internal static class SoakPool
{
    private static readonly Lock Printing = new();

    public static async Task<List<SeedOutcome>> PlayAsync(IEnumerable<int> seeds, TimeSpan length, int jobs, bool isTraced)
    {
        var outcomes = new List<SeedOutcome>();
        await Parallel.ForEachAsync(
            seeds,
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            async (seed, cancel) =>
            {
                var outcome = await PlayAsync(seed, length, isTraced, cancel);
                lock (Printing)
                    outcomes.Add(outcome);
            });
        return [.. outcomes.OrderBy(outcome => outcome.Seed)];
    }

    private static async Task<SeedOutcome> PlayAsync(int seed, TimeSpan length, bool isTraced, CancellationToken cancel)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "soak", "--seed", $"{seed}", "--minutes", $"{length.TotalMinutes}", "--jobs", "1", "--hand-back" },
        };
        if (isTraced)
            start.ArgumentList.Add("--trace");

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync(cancel);
        var printed = await child.StandardOutput.ReadToEndAsync(cancel);
        await child.WaitForExitAsync(cancel);
        var lines = printed.Split('\n');
        var outcome = lines.Select(SeedOutcome.FromLine).LastOrDefault(outcome => outcome is not null)
            ?? new SeedOutcome(seed, TimeSpan.Zero, $"The process ended with {child.ExitCode}: {await errors}", []);
        lock (Printing)
        {
            foreach (var line in lines.Where(line => SeedOutcome.FromLine(line) is null && line.Length > 0))
                Console.WriteLine(line);
        }

        return outcome;
    }
}
