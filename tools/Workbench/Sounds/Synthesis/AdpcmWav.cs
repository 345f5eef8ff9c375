/*
 * Cuts the samples into blocks of 505 and stores each as its first sample, a step index and the
 * 4-bit codes from AdpcmEncoder. The header goes out first, with sizes worked out from the sample
 * count alone. That count must therefore be a multiple of BlockSamples, which callers get from
 * WholeBlocks.
 */
namespace Brimvault.Workbench.Sounds.Synthesis;

/// <summary>Writes mono IMA ADPCM WAV files, a quarter the size of plain samples.</summary>
internal static class AdpcmWav
{
    private const short FormatTag = 0x11;
    private const short BlockBytes = 256;
    /// <summary>
    /// One sample sits in the 4-byte block head and two in each later byte: 1 + 252 * 2 = 505.
    /// </summary>
    private const short BlockSamples = 1 + (BlockBytes - 4) * 2;
    /// <summary>
    /// Counts what follows the RIFF size field, bar the data itself: 4 for WAVE, 28 for fmt, 12 for
    /// fact and 8 for the head of data.
    /// </summary>
    private const int HeaderBytes = 52;

    /// <summary>Rounds a length up to whole blocks, since decoders disagree on what to do with part of one.</summary>
    public static int WholeBlocks(int samples) => (samples + BlockSamples - 1) / BlockSamples * BlockSamples;

    public static void Write(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        WriteHeader(file, samples.Length);
        foreach (var block in samples.Select(sample => (short)Math.Round(sample * short.MaxValue)).Chunk(BlockSamples))
        {
            var (stepIndex, codes) = AdpcmEncoder.Encode(block);
            file.Write(block[0]);
            file.Write((short)stepIndex);
            // The earlier code of each pair takes the low four bits.
            for (var i = 0; i < codes.Length; i += 2)
                file.Write((byte)(codes[i] | codes[i + 1] << 4));
        }
    }

    private static void WriteHeader(BinaryWriter file, int samples)
    {
        const short Channels = 1, BitsPerSample = 4, ExtraBytes = 2;
        var dataBytes = samples / BlockSamples * BlockBytes;

        Chunk("RIFF"u8, HeaderBytes + dataBytes);
        file.Write("WAVE"u8);
        Chunk("fmt "u8, 20);
        file.Write(FormatTag);
        file.Write(Channels);
        file.Write(Wave.Rate);
        file.Write(Wave.Rate * BlockBytes / BlockSamples);
        file.Write(BlockBytes);
        file.Write(BitsPerSample);
        file.Write(ExtraBytes);
        file.Write(BlockSamples);
        Chunk("fact"u8, 4);
        file.Write(samples);
        Chunk("data"u8, dataBytes);

        void Chunk(ReadOnlySpan<byte> name, int bytes)
        {
            file.Write(name);
            file.Write(bytes);
        }
    }
}
