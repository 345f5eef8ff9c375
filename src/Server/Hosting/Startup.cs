/*
 * Assembles the web application from the options, the data folder and the listening sockets.
 * LocalBackend calls Build, then MapRoutes, and only then starts the application. Build registers
 * each service and route class as a singleton, so they share one database connection and one
 * random generator. MapRoutes resolves the route classes and lets each add its endpoints to a
 * common Api.
 */
using Brimvault.Server.Accounts;
using Brimvault.Server.Content;
using Brimvault.Server.Leagues;
using Brimvault.Server.Matches;
using Brimvault.Server.Questions;
using Brimvault.Server.Shop;
using Brimvault.Server.Storage;
using Brimvault.Server.Support;
using Brimvault.Server.Wire;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brimvault.Server.Hosting;

/// <summary>Puts the backend together.</summary>
internal static class Startup
{
    /// <summary>
    /// Each type here must implement IRoutes, because MapRoutes casts it; being listed both
    /// registers the class and maps its endpoints.
    /// </summary>
    private static readonly Type[] Routes =
    [
        typeof(AccountRoutes), typeof(PasswordResetRoutes), typeof(MatchRoutes), typeof(StatisticsRoutes),
        typeof(QuestionRoutes), typeof(ShopRoutes), typeof(LeagueRoutes), typeof(SupportRoutes),
    ];

    /// <summary>
    /// These are built by constructor injection. A new class that others take as a parameter needs
    /// an entry here or a registration in Build, or resolving them fails.
    /// </summary>
    private static readonly Type[] Services =
    [
        typeof(Database), typeof(Transactions), typeof(Repeats), typeof(RepeatStore), typeof(Failures), typeof(Cipher),
        typeof(Outbox),
        typeof(Registrar), typeof(Passwords), typeof(Tokens), typeof(PasswordResets), typeof(SignInGuard),
        typeof(AccountStore), typeof(TokenStore), typeof(ResetCodeStore),
        typeof(Referee), typeof(Dealer), typeof(MatchReplies), typeof(MatchStore), typeof(HistoryStore), typeof(ReportStore),
        typeof(Shopkeeper), typeof(Orders), typeof(BuyerStore), typeof(OrderStore),
        typeof(League), typeof(LeagueStore),
    ];

    // The framework gets no logger on purpose: its lines quote paths, and a path can hold a reset code.
    public static WebApplication Build(BackendOptions options, DataFolder folder, Listeners listeners)
    {
        // Read before anything is built, so a faulty content file stops the start with its own
        // message.
        var content = GameContent.Of(options.ContentFolder);
        // The empty builder brings no server, routing or configuration, so whatever the backend
        // needs is added explicitly below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        listeners.HandTo(builder.WebHost.UseKestrelCore());
        builder.Services
            .AddRoutingCore()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1))
            .AddSingleton<IHostLifetime, BorrowedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Time)
            .AddSingleton(options.RandomSeed is { } seed ? new Random(seed) : new Random())
            .AddSingleton(folder)
            .AddSingleton(content.Questions)
            .AddSingleton(content.Prizes)
            .AddSingleton(content.Catalogue)
            .AddSingleton(services => services.GetRequiredService<Database>().Connection)
            .AddRateLimits(options.Time);
        foreach (var type in Services.Concat(Routes))
            builder.Services.AddSingleton(type);
        return builder.Build();
    }

    public static void MapRoutes(WebApplication app)
    {
        // Added ahead of the endpoints, so that a request passes through Failures before it
        // reaches a route handler.
        app.Use(app.Services.GetRequiredService<Failures>().AnswerAsync);
        // Api is not a registered service: the application is handed over directly and its other
        // constructor arguments come from the container.
        var api = ActivatorUtilities.CreateInstance<Api>(app.Services, app);
        foreach (var type in Routes)
            ((IRoutes)app.Services.GetRequiredService(type)).Map(api);
    }
}
