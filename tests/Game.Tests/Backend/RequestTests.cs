/*
 * Checks what the client sends: paths, queries, bodies, headers and the lines it logs. A
 * TestClient on the encrypted transport talks to a CannedServer, so no backend runs and the
 * replies hardly matter. Each test makes its calls and then reads the requests that the test
 * network recorded, in the order they were sent. xUnit makes a new instance of the class for each
 * case, so every case starts with an empty record.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;

namespace Brimvault.Game.Tests.Backend;

public sealed class RequestTests : IDisposable
{
    private readonly TestClient _client = new(Wire.Encrypted, new CannedServer());

    public void Dispose() => _client.Dispose();

    /// <summary>
    /// Reserved characters are escaped once, and a percent sign already in the text becomes %25, so
    /// "%2F" goes out as "%252F" and can't turn into a slash. A segment of only dots is escaped
    /// twice: "." and its escaped form "%2E" mean the same in a URL, and normalising the path would
    /// drop the segment or climb out of it.
    /// </summary>
    [Theory]
    [InlineData("ana+quiz@exemplo.com", "ana+quiz@exemplo.com")]
    [InlineData("a/b?c#d", "a%2Fb%3Fc%23d")]
    [InlineData("..\\joão %2F", "..%5Cjo%C3%A3o%20%252F")]
    [InlineData(".", "%252E")]
    [InlineData("..", "%252E%252E")]
    public void An_address_or_a_code_stays_inside_its_path_segment(string text, string segment)
    {
        var reset = _client.Api<ResetPassword>();

        _client.Call<object?>((ok, no) => reset.RequestEmail(text, ok, no));
        _client.Call<object?>((ok, no) => reset.RequestNewPassword(text, new(), ok, no));

        Assert.Equal(
            ["/api/users/password/forgot/email/" + segment, "/api/users/password/reset/" + segment],
            _client.Network.Requests.Select(sent => sent.Path));
    }

    [Fact]
    public void Paths_queries_and_bodies_go_out_as_the_backend_expects_them()
    {
        // Only Store is set, so the expected body also pins down what the other receipt fields
        // hold when nobody fills them: empty texts rather than missing keys.
        var order = new CreateOrderPayload { receipt = { Store = "Loja" } };

        _client.Call<object>(_client.Api<Users>().GetStatistics);
        _client.Call<object>((ok, no) => _client.Api<Users>().Ranking(2, 20, ok, no));
        // This id is larger than an int can hold, so the test fails if a session id is narrowed on
        // its way into the path.
        _client.Call<object>((ok, no) => _client.Api<Sessions>().ConsumePerk(5_000_000_000, 3, ok, no));
        _client.Call<object>((ok, no) => _client.Api<Buyers>().UpdateBuyerAvatar(7, new() { hair = "curto" }, ok, no));
        _client.Call<object?>((ok, no) => _client.Api<Orders>().CreateOrder(true, order, ok, no));

        Assert.Equal(
            [
                "GET /api//users/me/statistics",
                "GET /api/users/ranking?page=2&limit=20",
                "POST /api/sessions/5000000000/perks/3",
                "PUT /api/shop/buyers/7/avatar "
                    + """{"hair":"curto","skinColor":"","silhouette":"","shirt":"","necklace":"","glasses":"","hat":""}""",
                """POST /api/payments/orders {"receipt":{"Payload":"","Store":"Loja","TransactionID":"","Subscription":true}}""",
            ],
            _client.Network.Requests.Select(sent => sent.ToString()));
    }

    [Fact]
    public void Default_headers_go_under_a_requests_own_and_never_with_a_download()
    {
        // This value doesn't parse as a scheme and a parameter, which .NET's checked header
        // methods demand of Authorization, so it must be sent without that check.
        _client.Rest.DefaultHeaders["Authorization"] = "raw/token==";
        _client.Rest.DefaultHeaders["X-Varno-Crypto"] = "0";

        _client.Call<UserProxy>(_client.Api<Users>().Me);
        _client.Call<byte[]>((ok, _) => _client.Rest.Download("https://elsewhere.test/icon.png", ok, _ => { }));

        var headers = _client.Network.Last("users/me").Headers;
        // The transport sets the crypto header to 1 on its own request, and that must win over the
        // default of 0.
        Assert.Equal(("raw/token==", "1"), (headers["Authorization"], headers["x-varno-crypto"]));
        // A download may go to another host, so the player's token must not travel with it.
        Assert.Empty(_client.Network.Last("icon.png").Headers);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("icon.png")]
    public void Only_web_addresses_are_downloaded(string url)
    {
        // Both callbacks feed the one outcome, so false means that the failure callback ran. It
        // has to run after Download has returned, because Call insists on that, and the empty
        // record shows that nothing was sent.
        Assert.False(_client.Call<bool>((done, _) => _client.Rest.Download(url, _ => done(true), _ => done(false))).Reply);
        Assert.Empty(_client.Network.Requests);
    }

    [Fact]
    public void The_debug_log_follows_requests_replies_and_retries_without_a_secret()
    {
        _client.Rest.DefaultHeaders["Authorization"] = "SECRET-token";
        _client.Network.Answer("auth/local", """{"token":"SECRET-new","refreshToken":"SECRET-refresh"}""");
        // The two rules apply in turn: the first attempt is lost, and the repeat two seconds later
        // gets the 400. This yields both a retry line and a refusal line.
        _client.Network.DropRequest("password/reset");
        _client.Network.Refuse("password/reset", 400, "SECRET-code expirou");

        _client.Api<Auth>().Local(new() { password = "SECRET-password" }, null, null);
        _client.Api<Orders>().CreateOrder(false, new() { receipt = { Payload = "SECRET-receipt" } }, null, null);
        // The code is part of the path here, so the log has to mask it in the address as well as
        // in headers, bodies and error messages.
        _client.Api<ResetPassword>().RequestNewPassword("SECRET-code", new() { newPassword = "SECRET-next" }, null, null);
        _client.Settle();
        _client.Pass(2);

        Assert.Contains(_client.Lines, line => line.Contains("auth/local") && line.Contains("200"));
        Assert.Contains(_client.Lines, line => line.Contains("password/reset") && line.Contains("retry"));
        Assert.Contains(_client.Lines, line => line.Contains("password/reset") && line.Contains("400"));
        Assert.DoesNotContain(_client.Lines, line => line.Contains("SECRET"));
    }
}
