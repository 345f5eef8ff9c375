/*
 * Covers account, ranking, league consent, statistics, contact and detail calls, each built as one
 * request and sent through BaseApi's verb helpers. Account calls name the player either by an id
 * in the path or by "me", which needs no id. Ranking lists share Paged, which adds the page
 * values, while a single player's ranking puts the id in the path.
 */
using Brimvault.Platform.Http;

namespace Brimvault.Backend.Endpoints;

/// <summary>The player's account, ranking, statistics and messages to us.</summary>
internal sealed class Users : BaseApi
{
    /// <summary>
    /// The default limits apply: 15 seconds for each of up to four attempts, so about 60 seconds of
    /// waiting plus the pauses between them before the error callback. Every attempt carries the
    /// same repeat key.
    /// </summary>
    public void Create(CreateUserPayload request, Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("users", request), response, error);

    /// <summary>Registers the signed-in anonymous player under an e-mail address.</summary>
    public void CreateAnonymous(CreateUserAnonymousPayload request, Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("users/register/anonymous", request), response, error);

    public void Me(Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("users/me"), response, error);

    public void DeleteMe(Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        Delete(Request("users/me"), response, error);

    /// <summary>
    /// Takes no id because it forwards to DeleteMe, so it can only delete the account behind "me".
    /// </summary>
    public void DeleteUser(Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        DeleteMe(response, error);

    public void PutUser(long idUser, UpdateUserPayload request, Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        Put(Request($"users/{idUser}", request), response, error);

    public void ChangePassword(UpdatePasswordPayload request, Action<UserProxy>? response, Action<ErrorProxy>? error) =>
        Put(Request("users/password", request), response, error);

    public void RankingIdWeekly(int id, Action<UserRankingProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request($"users/{id}/ranking/weekly"), response, error);

    public void RankingId(int id, Action<UserRankingProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request($"users/{id}/ranking"), response, error);

    public void RankingIdWeeklyMax(int id, Action<UserRankingProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request($"users/{id}/ranking/weekly/max"), response, error);

    /// <summary>
    /// Page comes before limit, and both are ints, so swapped arguments still compile.
    /// </summary>
    public void Ranking(
        int page, int limit, Action<GetManyDefaultResponseUserRankingProxy>? response, Action<ErrorProxy>? error) =>
        Get(Paged("users/ranking", page, limit), response, error);

    public void RankingWeekly(
        int page, int limit, Action<GetManyDefaultResponseUserRankingProxy>? response, Action<ErrorProxy>? error) =>
        Get(Paged("users/ranking/weekly", page, limit), response, error);

    public void RankingWeeklyMax(
        int page, int limit, Action<GetManyDefaultResponseUserRankingProxy>? response, Action<ErrorProxy>? error) =>
        Get(Paged("users/ranking/weekly/max", page, limit), response, error);

    /// <summary>
    /// Posts without a body, and the success callback must accept null.
    /// </summary>
    public void AgreeLeague(Action<DefaultProxy?>? response, Action<ErrorProxy>? error) =>
        Post(Request("users/league/agree"), response, error);

    /// <summary>The leading slash doubles the one that ends the base address; the backend expects that.</summary>
    public void GetStatistics(Action<UserStatisticsProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("/users/me/statistics"), response, error);

    public void SendContact(CreateUserContactPayload request, Action<UserContactProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("users/contact/send", request), response, error);

    public void GetDetails(Action<GetManyDefaultResponseUsersDetailProxy>? response, Action<ErrorProxy>? error) =>
        Get(Request("users/details"), response, error);

    public void PostDetails(CreateUserDetailsPayload request, Action<UserDetailProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("users/details", request), response, error);

    /// <summary>
    /// Puts the paging values in Params instead of the path, and does not check them: page 2 with
    /// limit 50 becomes "2" and "50", and zero or a negative number is passed on too.
    /// </summary>
    private HttpRequest Paged(string path, int page, int limit)
    {
        var request = Request(path);
        request.Params["page"] = $"{page}";
        request.Params["limit"] = $"{limit}";
        return request;
    }
}
