namespace Brimvault.Backend.Records;

/// <summary>A match's identity and what is left of its free lifelines.</summary>
internal sealed class Session
{
    public long sessionType { get; set; }
    public long currentQuestionIndex { get; set; }
    public long attemptsLeftForJumpAbility { get; set; }
    public long attemptsLeftForSignAbility { get; set; }
    public long attemptsLeftForCardsAbility { get; set; }
    public long attemptsLeftForInvitedAbility { get; set; }
    public long attemptsLeftForRecoverAbility { get; set; }
    public long sessionStatus { get; set; }
    public long secondsToAnswer { get; set; }
    public long id { get; set; }
    public List<SessionQuestionProxy> sessionQuestions { get; set; } = [];
}

/// <summary>When one of a match's questions was delivered.</summary>
internal sealed class SessionQuestionProxy
{
    public DateTimeOffset deliveredAt { get; set; }
}
