namespace Brimvault.Workbench.Bench;

/// <summary>Every screen at one size on one renderer, with the floor timed alongside.</summary>
internal sealed record BenchRun(string Renderer, int Width, int Height, double FloorMs, Dictionary<string, ScreenCost> Screens)
{
    /// <summary>The worst of each figure, with the shot that has it.</summary>
    public string Summary()
    {
        if (Screens.Count == 0)
            return "No screens.";

        var median = Screens.MaxBy(screen => screen.Value.MedianMs);
        var p99 = Screens.MaxBy(screen => screen.Value.P99Ms);
        var bytes = Screens.MaxBy(screen => screen.Value.BytesPerFrame);
        var opening = Screens.MaxBy(screen => screen.Value.OpeningMs);
        return $"Worst: median {median.Value.MedianMs / FloorMs:F2}× the floor ({median.Key}), "
            + $"p99 {p99.Value.P99Ms / FloorMs:F2}× ({p99.Key}), {bytes.Value.BytesPerFrame} B a frame ({bytes.Key}), "
            + $"opening {opening.Value.OpeningMs:F1} ms ({opening.Key})";
    }
}
