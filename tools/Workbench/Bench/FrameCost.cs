using System.Diagnostics;
using Brimvault.Harness;

namespace Brimvault.Workbench.Bench;

/// <summary>What one frame, stepped and drawn, took from the main thread.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    public static FrameCost Run(TestGame game)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Engine.Step();
        game.Draw();
        return new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}

/// <summary>A screen's frames while it is left alone, and the longest of those that led to it.</summary>
internal sealed record ScreenCost(double MedianMs, double P99Ms, long BytesPerFrame, double OpeningMs)
{
    public static ScreenCost Of(List<FrameCost> frames, double openingMs)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var bytes = (long)frames.Average(frame => frame.Bytes);
        return new(times.Percentile(50), times.Percentile(99), bytes, Math.Round(openingMs, 1));
    }
}

internal static class Percentiles
{
    public static double Percentile(this List<double> milliseconds, int percent) =>
        Math.Round(milliseconds.Order().ElementAt((milliseconds.Count * percent + 99) / 100 - 1), 3);
}
