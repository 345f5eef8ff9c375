/*
 * Pins down when the client repeats a request and when it gives up. The test network goes offline,
 * holds, delays or loses messages, and the tests move the manual clock to see what follows. A call
 * gets four attempts of up to 15 seconds each, with two seconds between them, and then fails with
 * StatusCode.Unknown.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;
using Brimvault.Harness;
using LeagueApi = Brimvault.Backend.Endpoints.League;

namespace Brimvault.Game.Tests.Backend;

public sealed class RetryTests : IDisposable
{
    private readonly TestClient _client = new(Wire.Encrypted, new CannedServer("{}"));

    public void Dispose() => _client.Dispose();

    [Fact]
    public void An_unreachable_server_is_tried_four_times_two_seconds_apart()
    {
        _client.Network.Offline = true;
        var outcome = _client.Call<UserProxy>(_client.Api<Users>().Me);

        var attempts = new List<int>();
        // The limit of 10 ends the loop if the call never finishes.
        while (outcome.IsPending && attempts.Count < 10)
        {
            _client.Pass(1);
            attempts.Add(_client.Network.Count("users/me"));
        }

        // The first attempt goes out at once and the repeats at seconds 2, 4 and 6, so the counts
        // after each second are 1, 2, 2, 3, 3, 4.
        Assert.Equal([1, 2, 2, 3, 3, 4], attempts);
        Assert.Equal(StatusCode.Unknown, outcome.Error.statusCode);
    }

    [Fact]
    public void A_silent_server_fails_every_call_after_four_time_outs()
    {
        _client.Network.Hold("", TestNetwork.Always);
        var refresh = _client.Call<TokenProxy>(_client.Api<Auth>().Refresh);
        var league = _client.Call<LeagueStatusProxy>(_client.Api<LeagueApi>().Status);

        var seconds = 0;
        for (; (refresh.IsPending || league.IsPending) && seconds < 100; seconds++)
            _client.Pass(1);

        // Four time-outs of 15 seconds and three pauses of 2 make 66 seconds. The calls run side
        // by side, so two of them take no longer than one but send 8 requests.
        Assert.Equal((4 * 15) + (3 * 2), seconds);
        Assert.Equal((StatusCode.Unknown, StatusCode.Unknown), (refresh.Error.statusCode, league.Error.statusCode));
        Assert.Equal(8, _client.Network.Requests.Count);
    }

    [Fact]
    public void A_slow_reply_inside_the_time_out_is_waited_for()
    {
        _client.Network.Delay("auth", TimeSpan.FromSeconds(14));
        var outcome = _client.Call<TokenProxy>(_client.Api<Auth>().Refresh);

        _client.Pass(13);
        Assert.True(outcome.IsPending);

        _client.Pass(1);
        Assert.NotNull(outcome.Reply);
    }

    [Fact]
    public void A_repeat_goes_out_in_the_name_of_whoever_made_the_call()
    {
        _client.Rest.DefaultHeaders["Authorization"] = "first player";
        _client.Network.DropReply("users/me");
        var outcome = _client.Call<UserProxy>(_client.Api<Users>().DeleteMe);

        _client.Rest.DefaultHeaders["Authorization"] = "second player";
        _client.Pass(2);

        Assert.NotNull(outcome.Reply);
        // The headers are fixed when the call is made. Reading them again for the repeat would
        // delete the second player's account.
        Assert.Equal(["first player", "first player"], _client.Network.Requests.Select(sent => sent.Headers["Authorization"]));
    }
}
