using Brimvault.Harness;
using Brimvault.SignedIn;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>Knows whose every token is, and lets the game give up an account only for a reason.</summary>
internal sealed class AccountWatch
{
    private readonly Dictionary<string, long> _byAddress = [];
    private readonly Dictionary<string, long> _byToken = [];
    private readonly HashSet<long> _registered = [];
    private bool _hasResetPassword;
    private bool _mayBeLeft;
    private long? _signedInAs;

    /// <summary>The account whose tokens the game has stored; 0 for none.</summary>
    public long Current { get; private set; }

    public int Count => _byAddress.Values.Distinct().Count();

    /// <summary>The addresses that were registered, oldest first.</summary>
    public List<string> Addresses { get; } = [];

    public long OwnerOf(string token) => _byToken.GetValueOrDefault(token);

    public void PlayerLoggedOff() => _mayBeLeft = true;

    /// <summary>
    /// The game cannot tell a refusal that was slipped in from the server's own word on its token. Only a status that
    /// refuses may cost the pair: an error of the server, a time-out or a request to slow down is an outage.
    /// </summary>
    public void HearMadeUpRefusal(SentRequest request, int status) =>
        _mayBeLeft |= request.Path == "/auth/refresh" && status is >= 400 and < 500 and not (408 or 429);

    public void Hear(Overheard call)
    {
        var caller = OwnerOf(call.Token);
        switch (call.Route, call.IsAccepted)
        {
            case (["POST", "users"], true):
                _byAddress[$"{call.Reply["email"]}"] = (long)call.Reply["id"]!;
                break;
            case (["POST", "users", "register", _], true):
                _byAddress[$"{call.Reply["email"]}"] = caller;
                _registered.Add(caller);
                Addresses.Add($"{call.Reply["email"]}");
                break;
            case (["POST", "auth", "local"], true):
                var account = _byAddress[$"{call.Body["username"]}".Trim().ToLowerInvariant()];
                _signedInAs = _registered.Contains(account) ? account : null;
                Issue(call, account);
                break;
            case (["POST", "auth", "refresh"], true):
                Issue(call, caller);
                break;
            case (["POST", "users", "password", "reset", _], true):
                _hasResetPassword = true;
                break;
            case (["POST", "auth", "refresh"], false) when caller == Current:
                // Only a deletion or a new password revokes a token. Any other refusal is of one that the game let go stale.
                _mayBeLeft |= _hasResetPassword && _registered.Contains(caller);
                break;
            case (["DELETE", "users", "me"], true):
                _mayBeLeft |= caller == Current;
                break;
        }
    }

    public void Check()
    {
        var stored = OwnerOf(PlayerToken.GetToken()?.refreshToken ?? "");
        if (stored == Current)
            return;

        if (Current != 0 && !_mayBeLeft && stored != _signedInAs)
            throw new SoakFault(
                $"Account {Current} was replaced by {stored} without a refusal, a sign-in, a log-off or a deletion.");

        (Current, _mayBeLeft, _signedInAs) = (stored, false, null);
    }

    private void Issue(Overheard call, long account) =>
        _byToken[$"{call.Reply["token"]}"] = _byToken[$"{call.Reply["refreshToken"]}"] = account;
}
