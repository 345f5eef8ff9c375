using System.Text.RegularExpressions;
using Brimvault.Platform.Http;

namespace Brimvault.Backend.Endpoints;

/// <summary>The way back into an account whose password was forgotten.</summary>
internal sealed partial class ResetPassword : BaseApi
{
    public void RequestEmail(string email, Action<UserProxy?>? response, Action<ErrorProxy>? error) =>
        Post(RequestEndingIn("users/password/forgot/email/", email, null), response, error);

    public void RequestNewPassword(
        string resetPasswordCode, ResetPasswordPayload payload, Action<ErrorProxy?>? response, Action<ErrorProxy>? error) =>
        Post(RequestEndingIn("users/password/reset/", resetPasswordCode, payload), response, error);

    private HttpRequest RequestEndingIn(string path, string secret, object? body) =>
        RequestAt(GetFormatedPath(path + Segment(secret)), body, logged: GetFormatedPath(path + "***"));

    // Clients and servers alike resolve "." and ".." even when they are escaped. Escaped twice they stay where they are,
    // and are refused like any other text that is no address or code.
    private static string Segment(string text) =>
        text is "." or ".."
            ? text.Replace(".", "%252E")
            : UnfitForSegment().Replace(text, unfit => Uri.EscapeDataString(unfit.Value));

    [GeneratedRegex("[^A-Za-z0-9._~!$&'()*+,;=:@-]+")]
    private static partial Regex UnfitForSegment();
}
