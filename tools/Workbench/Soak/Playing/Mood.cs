namespace Brimvault.Workbench.Soak.Playing;

/// <summary>What the player is after for a while. Chance alone would never win the million or reset a password.</summary>
/// <param name="Name">For the diary.</param>
/// <param name="Minutes">How long it lasts, on average.</param>
/// <param name="Recklessness">How often the player hurries and fidgets, and things go wrong; 1 is often.</param>
/// <param name="Knowledge">The percentage of questions whose answer the player knows.</param>
/// <param name="Likes">The controls that the player is drawn to, by the start of "Scene/Control".</param>
internal sealed record Mood(string Name, double Minutes, double Recklessness, double Knowledge, params string[] Likes)
{
    public const string Answers = "Question/Resposta";

    private static readonly string[] Playing = ["Menu/JOGAR", "Question/SIM", "Question/CONTINUAR", Answers];

    public static IReadOnlyList<Mood> All { get; } =
    [
        new("curious", 2, 1, 50),
        new("frantic", 1.5, 3, 50),
        new("frantic at play", 1.5, 2.5, 80, [.. Playing, "Question/", "Cards/", "Skip/", "Guests/", "Signs/"]),
        new("competitive", 0.5, 0.5, 80, "Menu/Liga"),
        new("ambitious", 4, 0.1, 100, Playing),
        new("hopeful", 3, 0.3, 88, Playing),
        new("playful", 3, 0.6, 70, [.. Playing, "Question/", "Cards/Carta", "Skip/SIM", "Guests/PERGUNTAR", "Signs/CONSULTAR"]),
        new("spendthrift", 1.5, 0.7, 80, "Menu/Loja", "Store/", "/Confirmar"),
        new(
            "forgetful", 2, 0.5, 50, "Menu/Configurações", "Settings/CRIAR CONTA", "Settings/Sair da conta", "Create/Já tenho",
            "Login/Esqueci", "LongModal/SIM"),
    ];

    /// <summary>Makes for the menu, but tries everything else too: any way there will do.</summary>
    public static Mood Homesick { get; } =
        new("homesick", 0, 0, 0, "Question/Parar", "Question/Sair", "Stop/SIM") { SeeksNovelty = false };

    /// <summary>
    /// Whether the player would rather press what has seldom been pressed. One who wants to go home does not: after hours of
    /// play a modal's only button has been pressed hundreds of times, and it is still the way out.
    /// </summary>
    public bool SeeksNovelty { get; init; } = true;

    public bool IsDrawnTo(Target target) =>
        Likes.Any(like => target.Name.StartsWith(like, StringComparison.Ordinal))
        || (this == Homesick && target.Name.Contains("/Voltar", StringComparison.OrdinalIgnoreCase));
}
