namespace Brimvault.Backend.Records;

/// <summary>A problem that the feedback form offers to report.</summary>
internal sealed class EvaluationQuestionProxy : BaseProxy
{
    public string description { get; set; } = "";
}

/// <summary>A player's report on a question.</summary>
internal sealed class CreateUserEvaluationPayload
{
    public long questionId { get; set; }
    public string observations { get; set; } = "";
    public IReadOnlyList<int> selectedEvaluationQuestionsIds { get; set; } = [];
}

/// <summary>A report as the backend took it down.</summary>
internal sealed class UserEvaluationProxy
{
    public int userId { get; set; }
    public int questionId { get; set; }
    public bool selectedAnswer { get; set; }
    public string observations { get; set; } = "";
}
