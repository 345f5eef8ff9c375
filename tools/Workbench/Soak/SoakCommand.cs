using System.CommandLine;
using System.Diagnostics;

namespace Brimvault.Workbench.Soak;

/// <summary>The <c>soak</c> command.</summary>
internal static class SoakCommand
{
    /// <summary>No button leads to it.</summary>
    private const string Unreachable = "Credits";

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Minutes for each seed.", DefaultValueFactory = _ => 60 };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many seeds to play at once, each in a process of its own.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var everyScene = new Option<bool>("--every-scene") { Description = "Fail unless the seeds together reach every scene." };
        var trace = new Option<bool>("--trace") { Description = "Print every step, not just those before a fault." };
        var handBack = new Option<bool>("--hand-back") { Hidden = true };
        var command = new Command("soak", "Let a random player loose on the game, over a bad connection.")
        {
            seed, seeds, minutes, jobs, everyScene, trace, handBack,
        };
        command.SetAction(parsed => Play(
            [.. Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds))],
            TimeSpan.FromMinutes(parsed.GetValue(minutes)),
            Math.Max(1, parsed.GetValue(jobs)),
            parsed.GetValue(everyScene),
            parsed.GetValue(trace),
            parsed.GetValue(handBack)));
        return command;
    }

    private static int Play(List<int> seeds, TimeSpan length, int jobs, bool needsEveryScene, bool isTraced, bool handsBack)
    {
        var wall = Stopwatch.StartNew();
        jobs = Math.Min(jobs, seeds.Count);
        var outcomes = jobs == 1 || seeds.Count == 1
            ? [.. seeds.Select(seed => SeedOutcome.Play(seed, length, isTraced))]
            : SoakPool.PlayAsync(seeds, length, jobs, isTraced).GetAwaiter().GetResult();
        if (handsBack)
        {
            outcomes.ForEach(outcome => Console.WriteLine(outcome.ToLine()));
            return 0;
        }

        var reached = outcomes.SelectMany(outcome => outcome.Scenes).ToHashSet();
        var missed = SceneCatalogue.Create().Keys.Except([.. reached, Unreachable]).ToList();
        Console.WriteLine($"Reached {reached.Count} scenes: {string.Join(", ", reached.Order())}");
        if (missed.Count > 0)
            Console.WriteLine($"Not reached: {string.Join(", ", missed)}");

        var faults = outcomes.Where(outcome => outcome.Fault is not null).ToList();
        Console.WriteLine(
            $"Played {outcomes.Count} seeds, {outcomes.Sum(outcome => outcome.Played.TotalHours):0.##} game hours, "
            + $"in {wall.Elapsed:h\\:mm\\:ss} with {jobs} at once: {faults.Count} faults.");
        foreach (var fault in faults)
            Console.WriteLine($"  seed {fault.Seed}: {fault.Fault!.Split('\n')[0]}");

        return faults.Count == 0 && (missed.Count == 0 || !needsEveryScene) ? 0 : 1;
    }
}
