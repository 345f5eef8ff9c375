namespace Brimvault.Backend.Endpoints;

/// <summary>Sends a player's report on a question.</summary>
internal sealed class UsersEvaluations : BaseApi
{
    public void Create(CreateUserEvaluationPayload request, Action<UserEvaluationProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("users/evaluations", request), response, error);
}
