namespace Brimvault.Backend.Endpoints;

/// <summary>The problems that a player can report about a question.</summary>
internal sealed class EvaluationsQuestions : BaseApi
{
    public void Get(Action<GetManyDefaultResponseEvaluationQuestionProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("evaluations/questions"), response, error);
}
