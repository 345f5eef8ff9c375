namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>
/// Chooses a block's four-bit codes. Each code also sets the next step size, so always taking the nearest one hisses and
/// smears attacks; this follows the best path to every step size at once and keeps the one with the least error.
/// </summary>
internal static class AdpcmEncoder
{
    private const int Negative = 8;

    private static readonly int[] IndexChanges = [-1, -1, -1, -1, 2, 4, 6, 8];

    private static readonly int[] Steps =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107, 118,
        130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963, 1060,
        1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894, 6484,
        7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794, 32767,
    ];

    /// <summary>Gives the step index to start from, and a code for each sample after the first.</summary>
    public static (int StepIndex, byte[] Codes) Encode(short[] block)
    {
        var paths = new Path[block.Length][];
        paths[0] = [.. Steps.Select(_ => new Path(0, block[0], 0, 0))];
        for (var i = 1; i < block.Length; i++)
            paths[i] = Extend(paths[i - 1], block[i]);

        var index = paths[^1].Index().MinBy(path => path.Item.Error).Index;
        var codes = new byte[block.Length - 1];
        for (var i = codes.Length; i > 0; i--)
            (codes[i - 1], index) = (paths[i][index].Code, paths[i][index].From);
        return (index, codes);
    }

    private static Path[] Extend(Path[] paths, int target)
    {
        var next = new Path[Steps.Length];
        Array.Fill(next, new Path(float.PositiveInfinity, 0, 0, 0));
        for (var index = 0; index < paths.Length; index++)
        {
            var (errorSoFar, last, _, _) = paths[index];
            var (step, sign) = (Steps[index], target < last ? -1 : 1);
            var nearest = Math.Min(7, Math.Abs(target - last) * 4 / step);
            for (var size = Math.Max(0, nearest - 1); size <= Math.Min(7, nearest + 1); size++)
            {
                var change = step / 8 + (size >> 2) * step + (size >> 1 & 1) * (step / 2) + (size & 1) * (step / 4);
                var value = Math.Clamp(last + sign * change, short.MinValue, short.MaxValue);
                var error = errorSoFar + (float)(target - value) * (target - value);
                ref var rival = ref next[Math.Clamp(index + IndexChanges[size], 0, Steps.Length - 1)];
                if (error < rival.Error)
                    rival = new Path(error, (short)value, (byte)index, (byte)(sign < 0 ? size | Negative : size));
            }
        }

        return next;
    }

    private readonly record struct Path(float Error, short Value, byte From, byte Code);
}
