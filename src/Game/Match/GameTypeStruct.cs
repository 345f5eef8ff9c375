namespace Brimvault.Match;

/// <summary>The match, as kept in the hand-over store. Copies share the session reply and the perks that they point to.</summary>
internal record struct GameTypeStruct
{
    public GamesTypes GameType { get; set; }

    /// <summary>The chosen categories; the classic mode ignores them.</summary>
    public int[]? ThemesIds { get; set; }

    public GameStates GameState { get; set; }

    /// <summary>The reply that brought the current question. There is none until the match is running.</summary>
    public GameSessionProxy Session { get; set; }

    /// <summary>The right answers so far.</summary>
    public int QtAnswers { get; set; }

    public long PreviewIdQuestion { get; set; }

    public int IndexAnswerPreviewQuestion { get; set; }

    public BuyerPerkProxy[]? Perks { get; set; }

    public EndGameCause endGameCause { get; set; }
}

/// <summary>Whether the match still has to be created on the backend.</summary>
internal enum GameStates
{
    Initialize = 0,
    Running = 1,
    End = 2,
}

/// <summary>Why a match ended short of the million.</summary>
internal enum EndGameCause
{
    WrongAnswer = 0,
    OverTime = 1,
    Stop = 2,
}
