namespace Brimvault.Backend.Endpoints;

/// <summary>Signing in and renewing the tokens.</summary>
internal sealed class Auth : BaseApi
{
    public void Local(LoginPayload request, Action<TokenProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("auth/local", request, TimeoutSeconds), response, error);

    /// <summary>The "Authorization" default header must hold the refresh token.</summary>
    public void Refresh(Action<TokenProxy>? response, Action<ErrorProxy>? error) =>
        Post(Request("auth/refresh", timeout: TimeoutSeconds), response, error);
}
