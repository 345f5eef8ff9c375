using System.Text.RegularExpressions;
using Brimvault.Harness;

namespace Brimvault.Workbench.Soak.Playing;

// The keyboard: rubbish anywhere, and now and then a form filled in properly.
internal sealed partial class Player
{
    private static readonly string[] Rubbish =
    [
        "", " ", "a", "..", "../../users/me", "a@b.c", "@", "é@ção.br", "%00%2F?x=1#y", "'; DROP TABLE accounts; --", "{0}\\\"",
        "<b><color=#F00>oi</link>", "<sprite=", "linha\noutra\tlinha\r\n", "😀👩‍👩‍👧", "e\u0301\u202Eمرحبا漢字", "\0\u0007", "1e999",
        new string('W', 300), string.Concat(Enumerable.Repeat("blá ", 1200)),
    ];

    [GeneratedRegex(@"Código: (\w+)")]
    private static partial Regex MailedCode { get; }

    private void TypeRubbish()
    {
        var text = dice.OneOf(Rubbish);
        var key = new KeyPressed(dice.OneOf(Enum.GetValues<EditKey>()), Shift: dice.Percent(30), Word: dice.Percent(30));
        InputEvent typed = dice.Percent(10) ? new TextComposing(text) : new TextTyped(text);
        Do($"type \"{Uri.EscapeDataString(text.Length > 30 ? text[..30] : text)}\" and press {key.Key}", typed, key);
    }

    private bool FillsInForm(List<Target> targets)
    {
        var fields = targets.FindAll(target => target.Control is TextField);
        if (fields.Count == 0 || !dice.Percent(30))
            return false;

        foreach (var field in fields)
        {
            var text = RightTextFor(field);
            var typed = field.Control is TextField { IsMasked: true } ? "and fill it in" : $"and type {text}";
            Click(field.Point, $"{field.Name} {typed}");
            game.Post(new KeyPressed(EditKey.SelectAll), new TextTyped(text));
        }

        Do("press Enter", new KeyPressed(EditKey.Enter));
        return true;
    }

    private string RightTextFor(Target field) => field switch
    {
        { Control: TextField { IsMasked: true } } => TestGame.Password,
        { Name: "NewPassword/Código recebido" } => LatestCode(),
        { Name: "Login/Seu e-mail" or "Forget/Seu e-mail" } when accounts.Addresses.Count > 0 => dice.OneOf(accounts.Addresses),
        _ when field.Name.EndsWith("e-mail", StringComparison.Ordinal) => $"jogador{Moves}@example.com",
        _ => $"Marina {Moves}",
    };

    private string LatestCode()
    {
        var outbox = Path.Combine(game.DataFolder, "outbox");
        var letter = Directory.Exists(outbox) ? Directory.GetFiles(outbox, "*-senha.txt").Max(StringComparer.Ordinal) : null;
        return letter is null ? "SEMCODIGO" : MailedCode.Match(File.ReadAllText(letter)).Groups[1].Value;
    }
}
