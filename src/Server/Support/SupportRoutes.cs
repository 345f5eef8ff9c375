using System.Text;
using Brimvault.Server.Accounts;
using Brimvault.Server.Wire;

namespace Brimvault.Server.Support;

/// <summary>The contact form, and the pages that the game's settings open in a browser.</summary>
internal sealed class SupportRoutes(Outbox outbox) : IRoutes
{
    public void Map(Api api)
    {
        api.ForPlayer("POST users/contact/send", Contact, Limit.MailingForPlayer);
        MapPage(api, "terms", "Termos de uso");
        MapPage(api, "privacy", "Privacidade");
        MapPage(api, "contact", "Contato");
    }

    private static void MapPage(Api api, string name, string title) =>
        api.File($"GET pages/{name}", "text/html; charset=utf-8", _ => Encoding.UTF8.GetBytes(
            Embedded.Text("Pages/layout").Replace("{title}", title).Replace("{body}", Embedded.Text($"Pages/{name}"))));

    private object Contact(Account player, Call call)
    {
        var (subject, title, message) = call.Body<ContactForm>();
        if (new[] { subject, title, message }.Any(string.IsNullOrWhiteSpace))
            throw new Refusal(Reason.Invalid, "Preencha o assunto, o título e a mensagem.");

        var address = player.IsAnonymous ? "sem cadastro" : player.Email;
        outbox.Send("contato", "Brimvault", $"[{subject}] {title}", $"De: {player.Name} ({address})\n\n{message}");
        return new { IsEmailSent = true };
    }

    private sealed record ContactForm(string Subject, string Title, string Message);
}
