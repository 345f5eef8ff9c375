using System.CommandLine;

namespace Brimvault.Workbench.Soak;

/// <summary>The <c>soak</c> command.</summary>
internal static class SoakCommand
{
    /// <summary>No button leads to it.</summary>
    private const string Unreachable = "Credits";

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play in a row.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Minutes for each seed.", DefaultValueFactory = _ => 60 };
        var everyScene = new Option<bool>("--every-scene") { Description = "Fail unless the seeds together reach every scene." };
        var trace = new Option<bool>("--trace") { Description = "Print every step, not just those before a fault." };
        var command = new Command("soak", "Let a random player loose on the game, over a bad connection.")
        {
            seed, seeds, minutes, everyScene, trace,
        };
        command.SetAction(parsed => Play(
            Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)),
            TimeSpan.FromMinutes(parsed.GetValue(minutes)),
            parsed.GetValue(everyScene),
            parsed.GetValue(trace)));
        return command;
    }

    private static int Play(IEnumerable<int> seeds, TimeSpan length, bool needsEveryScene, bool isTraced)
    {
        var reached = new SortedSet<string>();
        var isClean = true;
        foreach (var seed in seeds)
        {
            using var run = new SoakRun(seed, isTraced);
            try
            {
                run.Play(length);
                Console.WriteLine($"seed {seed}: clean. {run.Summary}");
            }
            catch (Exception fault)
            {
                isClean = false;
                Console.WriteLine(run.LastSteps);
                Console.WriteLine($"seed {seed}: FAULT. {(fault is SoakFault ? fault.Message : fault)}\n");
            }

            reached.UnionWith(run.Scenes);
        }

        var missed = SceneCatalogue.Create().Keys.Except([.. reached, Unreachable]).ToList();
        Console.WriteLine($"Reached {reached.Count} scenes: {string.Join(", ", reached)}");
        if (missed.Count > 0)
            Console.WriteLine($"Not reached: {string.Join(", ", missed)}");

        return isClean && (missed.Count == 0 || !needsEveryScene) ? 0 : 1;
    }
}
