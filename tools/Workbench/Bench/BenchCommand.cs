using System.CommandLine;
using System.Text.Json;
using Brimvault.Harness;
using Brimvault.Workbench.Galleries;

namespace Brimvault.Workbench.Bench;

/// <summary>The <c>bench</c> command. It reports, and leaves the judging to whoever knows how busy the machine was.</summary>
internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Readable = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also write the figures to this file.", HelpName = "FILE" };
        var only = new Option<string[]>("--album") { Description = "Only these albums.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Time the frames of every screen, drawn on the CPU at 540×960.") { json, only };
        command.SetAction(parsed => Measure(parsed.GetValue(json), parsed.GetValue(only) ?? []));
        return command;
    }

    private static void Measure(string? jsonPath, string[] only)
    {
        var options = new TestOptions { FrameTime = TimeSpan.FromSeconds(1) / 60 };
        using var floor = new Floor(options.Window);
        var screens = new Dictionary<string, ScreenCost>();

        // As the executable does during its opening clip.
        ArtLibrary.Preload();

        Console.WriteLine($"{"",-32}{"median ms",10}{"p99 ms",10}{"bytes",10}{"opening ms",12}");
        foreach (var (shot, cost) in Album.Named(only).SelectMany(album => new AlbumBench(album, options, floor).Run()))
        {
            screens[shot] = cost;
            Console.WriteLine($"{shot,-32}{cost.MedianMs,10:F2}{cost.P99Ms,10:F2}{cost.BytesPerFrame,10}{cost.OpeningMs,12:F1}");
        }

        Console.WriteLine($"{"The floor",-32}{floor.MedianMs,10:F2}");
        if (jsonPath is not null)
            File.WriteAllText(jsonPath, JsonSerializer.Serialize(new { floorMs = floor.MedianMs, screens }, Readable));
    }
}
