/*
 * Wraps the rest of the pipeline and turns what it throws into the game's error document.
 * AnswerAsync gives a Refusal its own status and message, and hides other exceptions behind a
 * fixed text and a 500. Both paths end in WriteAsync, which the rate limiter's rejection handler
 * also calls directly, because a rejected call throws nothing.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging;

namespace Brimvault.Server.Wire;

/// <summary>Turns every failure into the error document. Anything else would make the game start over.</summary>
internal sealed class Failures(BackendOptions options, TimeProvider time)
{
    private readonly ILogger _log = options.LoggerFactory.CreateLogger("Brimvault.Server");

    public async Task AnswerAsync(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Refusal refusal)
        {
            _log.LogDebug("{Route} was refused: {Reason}", RouteOf(http), refusal.Reason);
            await WriteAsync(http, StatusOf(refusal.Reason), refusal.Message);
        }
        catch (Exception failure) when (!http.Response.HasStarted)
        {
            // Reached only while nothing has been sent. Once the response has started its status
            // can't change, so the filter lets the exception travel on.
            _log.LogError(failure, "{Route} failed", RouteOf(http));
            await WriteAsync(http, StatusCodes.Status500InternalServerError, "Algo deu errado por aqui. Tente de novo.");
        }
    }

    // The route's pattern and never its path, which can hold a reset code.
    private static string? RouteOf(HttpContext http) => http.GetEndpoint()?.DisplayName;

    /// <summary>
    /// Reason.Invalid has no arm of its own and becomes 400 through the default, as does a new
    /// reason until it gets one.
    /// </summary>
    private static int StatusOf(Reason reason) => reason switch
    {
        Reason.NotSignedIn => StatusCodes.Status401Unauthorized,
        Reason.NotAllowed => StatusCodes.Status403Forbidden,
        Reason.Unknown => StatusCodes.Status404NotFound,
        Reason.Conflict => StatusCodes.Status409Conflict,
        Reason.TooLarge => StatusCodes.Status413PayloadTooLarge,
        Reason.TimeIsUp => StatusCodes.Status418ImATeapot,
        Reason.TooManyAttempts => StatusCodes.Status429TooManyRequests,
        Reason.Unavailable => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };

    public Task WriteAsync(HttpContext http, int status, string message)
    {
        var path = http.Request.Path.Value ?? "";
        if (http.Request.RouteValues["code"] is string)
            path = path[..path.TrimEnd('/').LastIndexOf('/')] + "/***";

        http.Response.StatusCode = status;
        return http.Response.WriteAsJsonAsync(
            new
            {
                StatusCode = status,
                Timestamp = time.GetUtcNow().UtcDateTime,
                Path = path,
                Error = ReasonPhrases.GetReasonPhrase(status),
                Message = message,
            },
            Json.Options);
    }
}
