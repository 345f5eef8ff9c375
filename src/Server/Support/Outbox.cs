using System.Text;
using Brimvault.Server.Hosting;

namespace Brimvault.Server.Support;

/// <summary>Stands in for mail: each message is a text file in the data folder, named so that the newest sorts last.</summary>
internal sealed class Outbox(DataFolder folder, TimeProvider time)
{
    // Nobody empties the outbox but its reader. When it is full, new mail is refused rather than old mail dropped: a message
    // that was reported sent must not vanish, and a flood should not wash away the code that a player is waiting for.
    private const int MaxMessages = 1_000;
    private const long MaxBytes = 16 * 1024 * 1024;

    /// <summary>Refuses when the outbox is full. Checked first, so that a refusal tells nothing of the address.</summary>
    public void MustHaveRoom()
    {
        var outbox = new DirectoryInfo(folder.Outbox);
        if (!outbox.Exists)
            return;

        var messages = outbox.GetFiles();
        if (messages.Length >= MaxMessages || messages.Sum(message => message.Length) >= MaxBytes)
            throw new Refusal(Reason.Unavailable, "Não conseguimos enviar mensagens agora. Tente de novo mais tarde.");
    }

    public void Send(string kind, string to, string subject, string body)
    {
        MustHaveRoom();
        var outbox = DataFolder.CreatePrivate(folder.Outbox);
        var stamp = $"{time.GetUtcNow():yyyyMMdd-HHmmss}";
        var number = outbox.GetFiles($"{stamp}-*").Length + 1;
        using var file = DataFolder.CreatePrivateFile(Path.Combine(outbox.FullName, $"{stamp}-{number:000}-{kind}.txt"));
        file.Write(Encoding.UTF8.GetBytes($"Para: {to}\nAssunto: {subject.ReplaceLineEndings(" ")}\n\n{body}\n"));
    }
}
