using Brimvault.Backend.Endpoints;

namespace Brimvault.SignedIn;

internal delegate void TokenCallback(bool isSuccess, bool hasAccount);

/// <summary>One attempt to renew the stored token pair.</summary>
/// <param name="onError">
/// Runs in place of the callback when the backend gave no verdict on the token, with a connection failure. The stored
/// pair may be the only key to an anonymous account, so an outage must not pass for a refusal: the pair stays for the
/// next attempt.
/// </param>
internal sealed class TokenBehaviour(Action<ErrorProxy> onError)
{
    private TokenCallback? _onTokenCallback;

    public void HandleUserToken(TokenCallback callback)
    {
        _onTokenCallback = callback;
        if (PlayerToken.GetToken() is { refreshToken.Length: > 0 } pair)
        {
            PlayerToken.Authorize(pair.refreshToken);
            RefreshToken();
        }
        else
        {
            callback(isSuccess: false, hasAccount: false);
        }
    }

    private void RefreshToken() => APIFactory.GetApi<Auth>().Refresh(OnFinishRefreshToken, OnRefreshTokenError);

    private void OnFinishRefreshToken(TokenProxy? pair)
    {
        if (pair is not { token.Length: > 0, refreshToken.Length: > 0 })
        {
            GiveUp(ErrorProxy.EmptyReply());
            return;
        }

        PlayerToken.SignIn(pair);
        _onTokenCallback?.Invoke(isSuccess: true, hasAccount: true);
    }

    private void OnRefreshTokenError(ErrorProxy error)
    {
        if (error.IsRefusal)
            _onTokenCallback?.Invoke(isSuccess: false, hasAccount: true);
        else
            GiveUp(error);
    }

    /// <summary>The player may go on from the error, and a refresh token left in the header would fail every call.</summary>
    private void GiveUp(ErrorProxy error)
    {
        PlayerToken.Authorize(PlayerToken.GetToken()?.token ?? "");
        onError(error.AsOutage());
    }
}
