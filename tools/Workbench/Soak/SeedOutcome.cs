using System.Text.Json;

namespace Brimvault.Workbench.Soak;

/// <summary>What one seed came to: the game time it played, its fault if it found one, and the scenes it reached.</summary>
internal sealed record SeedOutcome(int Seed, TimeSpan Played, string? Fault, IReadOnlyList<string> Scenes)
{
    /// <summary>Starts the line by which a seed played in another process hands its outcome back.</summary>
    public const string Mark = "@outcome ";

    public string ToLine() => Mark + JsonSerializer.Serialize(this);

    public static SeedOutcome? FromLine(string line) =>
        line.StartsWith(Mark, StringComparison.Ordinal) ? JsonSerializer.Deserialize<SeedOutcome>(line[Mark.Length..]) : null;

    /// <summary>Plays one seed here, and prints its steps before a fault.</summary>
    public static SeedOutcome Play(int seed, TimeSpan length, bool isTraced)
    {
        using var run = new SoakRun(seed, isTraced);
        string? fault = null;
        try
        {
            run.Play(length);
            Console.WriteLine($"seed {seed}: clean. {run.Summary}");
        }
        catch (Exception thrown)
        {
            fault = thrown is SoakFault ? thrown.Message : $"{thrown}";
            Console.WriteLine(run.LastSteps);
            Console.WriteLine($"seed {seed}: FAULT after {run.Played.TotalMinutes:0.#} minutes. {fault}\n");
        }

        return new SeedOutcome(seed, run.Played, fault, [.. run.Scenes]);
    }
}
