/*
 * Finds a WAV file's length by hopping from chunk header to chunk header up to the data chunk,
 * whose samples it never reads.
 */
namespace Brimvault.Platform.Audio;

/// <summary>A WAV file and its length in seconds. Only an output that plays it decodes it.</summary>
public sealed record AudioClip(string Path, float Length)
{
    private const int RiffHeaderBytes = 12;

    public static AudioClip Read(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        var (sampleRate, bytesPerSecond, samples) = (0, 0, 0);
        for (long next = RiffHeaderBytes; ;)
        {
            file.BaseStream.Position = next;
            var (chunk, size) = (new string(file.ReadChars(4)), file.ReadInt32());
            // Chunks are padded to an even length: one of 7 bytes puts the next header 8 bytes on.
            next = file.BaseStream.Position + size + size % 2;
            switch (chunk)
            {
                case "fmt ":
                    file.ReadInt32();
                    (sampleRate, bytesPerSecond) = (file.ReadInt32(), file.ReadInt32());
                    break;
                case "fact":
                    samples = file.ReadInt32();
                    break;
                case "data":
                    // A sample count from an earlier fact chunk wins; otherwise 88200 bytes at
                    // 44100 a second give 2 seconds.
                    return new AudioClip(path, samples > 0 ? (float)samples / sampleRate : (float)size / bytesPerSecond);
            }
        }
    }
}
