namespace Brimvault.Workbench.Soak;

/// <summary>The time played, and the latest things that happened in it.</summary>
internal sealed class Diary(bool isTraced)
{
    private const int KeptLines = 400;

    private readonly Queue<string> _lines = [];

    /// <summary>Time that was skipped, while minimised or between launches, does not count.</summary>
    public TimeSpan Played { get; set; }

    public void Note(string what)
    {
        var line = $@"{Played:h\:mm\:ss\.ff}  {what}";
        if (isTraced)
            Console.WriteLine(line);
        else
            _lines.Enqueue(line);

        if (_lines.Count > KeptLines)
            _lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', _lines);
}
