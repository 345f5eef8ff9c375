using Brimvault.Platform.Http;

namespace Brimvault.Backend.Endpoints;

/// <summary>The calls of a match, which is played on the backend.</summary>
internal sealed class Sessions : BaseApi
{
    /// <summary>The backend moves a question's deadline on by the seconds that its clock stood still, within a bound.</summary>
    public const string ClockHeldHeader = "X-Clock-Held";

    /// <summary>The seconds that the answer clock of the question on screen has stood still; null without a question.</summary>
    public static Func<int>? ClockHeldSeconds { get; set; }

    /// <summary>
    /// When the call that brought the last question was first sent. The backend's deadline runs from a moment after it,
    /// while the clock starts only once the question is on screen, which a slow reply or a minimised window can put off
    /// for minutes.
    /// </summary>
    public static DateTimeOffset? QuestionAskedAt { get; set; }

    public void Original(CreateOriginalSessionPayload request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send("sessions/original", request, response, error);

    public void OriginalWithPerk(
        CreateOriginalSessionPayloadWithPerk request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send("sessions/original", request, response, error);

    public void Theme(CreateThemeSessionPayload request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send("sessions/theme", request, response, error);

    public void ThemeWithPerk(
        CreateThemeSessionPayloadWithPerk request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send("sessions/theme", request, response, error);

    /// <summary>Checks an answer without moving on.</summary>
    public void SessionQuestionAnswer(
        long sessionId, SendAnswerPayload request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/question/verify-answer", request, response, error);

    public void GetNextQuestionAnswer(
        long sessionId, SendAnswerPayload request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/question/next", request, response, error);

    /// <summary>Reopens the match that the player has just lost.</summary>
    public void SessionRecover(SendAnswerPayload request, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send("sessions/recover", request, response, error);

    public void Stop(long sessionId, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/stop", null, response, error);

    public void Cards(long sessionId, Action<AbilityCardProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/abilities/cards", null, response, error);

    public void Invited(long sessionId, Action<AbilityInvitedProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/abilities/invited", null, response, error);

    public void Jump(long sessionId, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/abilities/jump", null, response, error);

    public void Sign(long sessionId, Action<AbilitySignProxy>? response, Action<ErrorProxy>? error)
    {
        var path = $"sessions/{sessionId}/abilities/signs";
        Log.Error(GetFormatedPath(path));
        Send(path, null, response, error);
    }

    /// <summary>Turns one use of a bought perk into a use of its lifeline.</summary>
    public void ConsumePerk(long sessionId, long perkId, Action<GameSessionProxy>? response, Action<ErrorProxy>? error) =>
        Send($"sessions/{sessionId}/perks/{perkId}", null, response, error);

    private void Send<T>(string path, object? body, Action<T>? response, Action<ErrorProxy>? error)
    {
        var request = Request(path, body, TimeoutSeconds);

        // Taken again for each attempt: an answer sent on time whose first attempt was lost has stood still since.
        request.HeadersOfEachAttempt = static () => ClockHeldSeconds?.Invoke() is > 0 and var held
            ? new Dictionary<string, string> { [ClockHeldHeader] = $"{held}" }
            : null;

        Post(request, response is null ? null : Asked(response, RestClient.Current.Clock.GetUtcNow()), error);
    }

    private static Action<T> Asked<T>(Action<T> response, DateTimeOffset sentAt) => reply =>
    {
        if (reply is GameSessionProxy { question: not null })
            QuestionAskedAt = sentAt;

        response(reply);
    };
}
