using System.Diagnostics;
using System.Runtime;
using Brimvault.Harness;

namespace Brimvault.Workbench.Bench;

/// <summary>What the process holds after a number of matches: all of it, and the parts that could grow.</summary>
internal sealed record MemoryHeld(int Matches, double ResidentMb, double ManagedMb, double SqliteMb, double FontsMb, int Compiled)
{
    public const string Heading = "matches  resident MB  managed MB  database cache MB  glyph cache MB  methods compiled";

    /// <summary>Measured after a full compacting collection, as the executable makes when a match ends.</summary>
    public static MemoryHeld Now(TestGame game, int matches)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return new(
            matches,
            process.WorkingSet64 / 1e6,
            GC.GetTotalMemory(forceFullCollection: false) / 1e6,
            SQLitePCL.raw.sqlite3_memory_used() / 1e6,
            SKGraphics.GetFontCacheUsed() / 1e6,
            (int)System.Runtime.JitInfo.GetCompiledMethodCount());
    }

    /// <summary>How much each figure grew a match over the second half of the run, once the first ones have warmed up.</summary>
    public static string Growth(List<MemoryHeld> held)
    {
        var half = held[(held.Count / 2)..];
        if (half.Count < 2)
            return "Too few matches to say whether anything grows.";

        var (first, last) = (half[0], half[^1]);
        var matches = (double)(last.Matches - first.Matches);
        return $"From match {first.Matches} to {last.Matches}, a match added: "
            + $"{(last.ResidentMb - first.ResidentMb) * 1000 / matches:F0} kB resident, "
            + $"{(last.ManagedMb - first.ManagedMb) * 1000 / matches:F1} kB managed, "
            + $"{(last.SqliteMb - first.SqliteMb) * 1000 / matches:F1} kB database cache, "
            + $"{(last.Compiled - first.Compiled) / matches:F0} methods compiled.";
    }

    public override string ToString() =>
        $"{Matches,7}{ResidentMb,13:F1}{ManagedMb,12:F2}{SqliteMb,19:F2}{FontsMb,16:F2}{Compiled,18}";
}
