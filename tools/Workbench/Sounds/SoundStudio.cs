/*
 * Gathers the cues of the loops, effects and three bands, then performs, masters and writes each
 * one as a .wav, printing a line of measurements for it. ReadPrizes supplies the ladder that the
 * bands' cues are built from.
 */
using System.Text.Json.Nodes;
using Brimvault.Workbench.Sounds.Score;
using Brimvault.Workbench.Sounds.Synthesis;

namespace Brimvault.Workbench.Sounds;

/// <summary>Records the whole score. The same score always gives the same files.</summary>
internal static class SoundStudio
{
    public static void Render(string audioFolder)
    {
        var prizes = ReadPrizes();
        Band[] bands = [new ShowBand(), new CarnivalBand(), new BossaBand()];
        Cue[] cues = [.. Loops.Cues, .. MillionLoops.Cues, .. StageEffects.Cues, .. bands.SelectMany(band => band.Cues(prizes))];

        // The query is lazy, so rendering starts in the foreach; AsOrdered keeps the reports in
        // cue order whichever finishes first. Cues may run on several threads at once, so they
        // must not share mutable state.
        var reports = cues.AsParallel().AsOrdered().Select(cue => Record(cue, audioFolder));
        foreach (var report in reports)
            Console.WriteLine(report);
    }

    private static string Record(Cue cue, string audioFolder)
    {
        var samples = Mastering.Finish(cue.Perform());
        var path = Path.Combine(audioFolder, cue.Name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AdpcmWav.Write(path, samples);

        var peak = Mastering.Decibels(samples.Max(Math.Abs));
        return $"{cue.Name,-28}{(double)samples.Length / Wave.Rate,6:F2} s" +
               $"   loudness {Mastering.Loudness(samples):F1} dB   peak {peak:F1} dB";
    }

    private static int[] ReadPrizes()
    {
        var ladder = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "prizes.json")))!;
        // Zero prizes are left out, so they get no place in the ladder passed to the bands.
        return [.. ladder.AsArray().Select(step => (int)step!["prize"]!).Where(prize => prize > 0)];
    }
}
