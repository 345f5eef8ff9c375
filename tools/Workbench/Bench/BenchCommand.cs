/*
 * Builds the bench command and runs it once for each pair of renderer and size. Each run opens a
 * presenter, times the chosen albums on it beside a floor, prints a row per shot and returns the
 * figures as a record. The records gather in one list, which is also written as JSON when a file
 * is named.
 */
using System.CommandLine;
using System.Text.Json;
using Brimvault.Desktop.Window;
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
        var shots = new Option<string[]>("--shot") { Description = "Only these shots.", AllowMultipleArgumentsPerToken = true };
        var sizes = new Option<string[]>("--size")
        {
            Description = "The window's sizes, as WIDTHxHEIGHT.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => ["540x960", "1080x1920"],
        };
        var renderers = new Option<string[]>("--renderer")
        {
            Description = "cpu, and gl, which needs a display.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => ["cpu", "gl"],
        };
        // Other names are refused while the command line is parsed, which lets Run take whatever
        // is not gl as cpu.
        renderers.AcceptOnlyFromAmong("cpu", "gl");
        var command = new Command("bench", "Time the frames of every screen, at each size and on each renderer.")
        {
            json, only, shots, sizes, renderers,
        };
        // Options left out become empty arrays, and an empty list of shots means all of them. The
        // sizes are parsed here, so a malformed one stops the command before anything is timed.
        command.SetAction(parsed => Measure(
            parsed.GetValue(json),
            parsed.GetValue(only) ?? [],
            parsed.GetValue(shots) ?? [],
            [.. parsed.GetRequiredValue(sizes).Select(ParseSize)],
            parsed.GetRequiredValue(renderers)));
        return command;
    }

    private static void Measure(string? jsonPath, string[] only, string[] shots, SKSizeI[] sizes, string[] renderers)
    {
        // As the executable does during its opening clip.
        ArtLibrary.Preload();

        var runs = new List<BenchRun>();
        foreach (var renderer in renderers)
        {
            foreach (var size in sizes)
            {
                // The file is rewritten with all the runs so far after each one. With the defaults
                // the two cpu runs come first, so their figures are kept if gl then fails to open.
                runs.Add(Run(renderer, size, only, shots));
                if (jsonPath is not null)
                    File.WriteAllText(jsonPath, JsonSerializer.Serialize(new { runs }, Readable));
            }
        }
    }

    private static BenchRun Run(string renderer, SKSizeI size, string[] only, string[] shots)
    {
        using IPresenter target = renderer == "gl" ? HiddenGlWindow.Open(size) : new MemoryPresenter();
        // The size is settled before anything is drawn. The floor draws on this target, and being
        // declared later it is disposed first.
        target.Resize(size);
        using var floor = new Floor(target, size);
        var options = new TestOptions { FrameTime = TimeSpan.FromSeconds(1) / 60, Window = size };
        var screens = new Dictionary<string, ScreenCost>();

        var heading = $"{renderer} {size.Width}×{size.Height}";
        Console.WriteLine($"\n{heading,-32}{"median ms",10}{"p99 ms",10}{"bytes",10}{"opening ms",12}");
        // Nothing is timed until the loop asks for it, so each row is printed as soon as its shot
        // is measured.
        var timed = Album.Named(only).SelectMany(album => new AlbumBench(album, options, target, floor).Run(shots));
        foreach (var (shot, cost) in timed)
        {
            // Keyed by shot alone: if two albums share a shot name, both rows are printed but the
            // record keeps the later one.
            screens[shot] = cost;
            Console.WriteLine($"{shot,-32}{cost.MedianMs,10:F2}{cost.P99Ms,10:F2}{cost.BytesPerFrame,10}{cost.OpeningMs,12:F1}");
        }

        var run = new BenchRun(renderer, size.Width, size.Height, floor.MedianMs, screens);
        Console.WriteLine($"{"The floor",-32}{run.FloorMs,10:F2}");
        Console.WriteLine(run.Summary());
        return run;
    }

    /// <summary>
    /// Takes two positive integers around one lowercase x: 540x960 gives 540 by 960, while 540,
    /// 0x960 and 1x2x3 all throw.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        text.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h)
            && w > 0 && h > 0
            ? new SKSizeI(w, h)
            : throw new ArgumentException($"A size is WIDTHxHEIGHT, not '{text}'.");
}
