using Brimvault.Server.Hosting;

namespace Brimvault.Server.Support;

/// <summary>Stands in for mail: each message is a text file in the data folder, named so that the newest sorts last.</summary>
internal sealed class Outbox(DataFolder folder, TimeProvider time)
{
    public void Send(string kind, string to, string subject, string body)
    {
        var outbox = DataFolder.CreatePrivate(folder.Outbox);
        var stamp = $"{time.GetUtcNow():yyyyMMdd-HHmmss}";
        var number = outbox.GetFiles($"{stamp}-*").Length + 1;
        File.WriteAllText(
            Path.Combine(outbox.FullName, $"{stamp}-{number:000}-{kind}.txt"),
            $"Para: {to}\nAssunto: {subject.ReplaceLineEndings(" ")}\n\n{body}\n");
    }
}
