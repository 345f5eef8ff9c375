using System.Text.Json;
using Brimvault.Desktop.StandIns;
using Brimvault.Harness;

namespace Brimvault.Workbench.Soak;

/// <summary>What goes wrong around the game: the connection, the backend and the outside services.</summary>
/// <param name="asides">
/// Rolls for the kinds of trouble that came later, so that they leave the main dice, and every seed's run, as they were.
/// </param>
internal sealed class Trouble(TestGame game, Random dice, Random asides, Diary diary)
{
    /// <summary>Half the mishaps hit whatever is sent next. The rest lie in wait for calls that are seldom next.</summary>
    private static readonly string[] Ambushes =
    [
        "auth/", "users/me", "register", "password", "ranking", "sessions/", "verify", "next", "abilities", "recover", "stop",
        "perks", "equipments", "/buy", "shop/buyers", "orders", "avatar", "categories",
    ];

    public int Count { get; private set; }

    private IReadOnlyList<StandIn> Services => [game.Ads, game.Purchases, .. game.Engine.Options.Services.OfType<StandIn>()];

    public void Strike()
    {
        Count++;
        if (dice.Percent(20))
            UpsetService();
        else if (dice.Percent(10))
            BreakDown();
        else
            UpsetCalls(dice.Percent(50) ? "" : dice.OneOf(Ambushes), times: dice.OneOf(1, 1, 1, 2, 4));
    }

    public void End()
    {
        game.Network.Clear();
        foreach (var service in Services)
            service.Mode = StandInMode.Works;
    }

    private void UpsetService()
    {
        var service = dice.OneOf(Services);
        service.Mode = dice.OneOf(Enum.GetValues<StandInMode>());
        diary.Note($"! {service.GetType().Name} {service.Mode}");
    }

    /// <summary>A run of errors, each in its own time, so that one screen's arrives on top of another's.</summary>
    private void BreakDown()
    {
        diary.Note("! the backend breaks down");
        for (var call = dice.Next(3, 12); call > 0; call--)
            game.Network.Refuse("", 500, after: TimeSpan.FromSeconds(dice.Between(0, dice.OneOf(1, 8))));
    }

    /// <summary>A gateway's reply to a backend that is down, with an error document that it was not the one to write.</summary>
    private string Outage(string path) => JsonSerializer.Serialize(new
    {
        statusCode = 404,
        timestamp = game.Clock.GetUtcNow(),
        path,
        error = "NotFound",
        message = "Pedido recusado.",
    });

    private void UpsetCalls(string path, int times)
    {
        var wire = game.Network;
        var delay = TimeSpan.FromSeconds(dice.Between(0.1, dice.OneOf(1, 4, 10, 40)));
        var (what, arm) = dice.OneOf<(string, Action)>(
            ($"delay by {delay}", () => wire.Delay(path, delay, times)),
            ($"delay by {delay}", () => wire.Delay(path, delay, times)),
            ($"500 after {delay}", () => wire.Refuse(path, 500, times: times, after: delay)),
            ($"418 after {delay}", () => wire.Refuse(path, 418, times: times, after: delay)),
            ("drop the request", () => wire.DropRequest(path, times)),
            ("drop the reply", () => wire.DropReply(path, times)),
            ("duplicate", () => wire.Duplicate(path, times)),
            ("418", () => wire.Refuse(path, 418, times: times)),
            asides.Percent(30)
                ? ("503 whose body says 404", () => wire.Answer(path, Outage(path), 503, times))
                : ("500", () => wire.Refuse(path, 500, times: times)),
            ("garble", () => wire.Garble(path, times)),
            ("empty the reply", () => wire.Garble(path, times, noise: "")));
        diary.Note($"! {what}: the next {times} of '{path}'");
        arm();
    }
}
