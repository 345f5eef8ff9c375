/*
 * Checks how the two transports turn a raw reply into a record or an error. A CannedServer
 * supplies the body, the status and the crypto header, and the tests read the Outcome of an
 * ordinary endpoint call. Replies that can't be decrypted or read end as StatusCode.Unknown, which
 * is 999, while a readable error document keeps its own status. The last tests cover callbacks
 * that are absent or that throw.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Backend.Records;
using Brimvault.Backend.Transport;

namespace Brimvault.Game.Tests.Backend;

public sealed class TransportTests
{
    // Made with the shipped texts by:
    //   printf '0123456789abcdef0123456789abcdef{"id":7,"name":"João"}' | openssl enc -aes-128-cbc -a -A \
    //     -K $(printf 'brimvault-local!' | xxd -p) -iv $(printf 'brimvault-local-vector-1' | openssl md5 -r | cut -c1-32)
    private const string EncryptedUser =
        "xY+K4EwzF+ipibSTLiTEMmNLXLbWUPFtE9yGqdxlmMa84QY30EwkxU677x3sfnRHF9p5cd7/MZarCg4Mpolqng==";

    private const string Encrypted31Characters = "xY+K4EwzF+ipibSTLiTEMuzTJk1GX/AckM1wtiw229w=";
    private const string PlainUser = """{"id":7,"name":"João"}""";

    /// <summary>
    /// The header decides, not the transport or the look of the body: only 1 leads to decryption,
    /// while 0 or no header leaves the text as it is.
    /// </summary>
    [Theory]
    [InlineData(EncryptedUser, "1")]
    [InlineData(PlainUser, "0")]
    [InlineData(PlainUser, null)]
    public void Only_a_reply_marked_as_encrypted_is_decrypted(string body, string? header)
    {
        using var client = new TestClient(Wire.Encrypted, new CannedServer(body, cryptoHeader: header));

        var user = client.Call<UserProxy>(client.Api<Users>().Me).Reply;

        Assert.Equal((7, "João"), (user.id, user.name));
    }

    /// <summary>
    /// The cases fail at different steps: the text isn't base64, the content is too short, the key
    /// has a valid length but is the wrong one, and the key has 9 characters where AES needs 16, 24
    /// or 32 bytes.
    /// </summary>
    [Theory]
    [InlineData("not base64", "brimvault-local!")]
    [InlineData(Encrypted31Characters, "brimvault-local!")]
    [InlineData(EncryptedUser, "another-16-chars")]
    [InlineData(EncryptedUser, "too short")]
    public void A_reply_that_cannot_be_decrypted_is_status_999(string body, string key)
    {
        using var client = new TestClient(Wire.Encrypted, new CannedServer(body, cryptoHeader: "1"));
        // Must follow the making of the client, whose constructor puts the default settings back.
        CryptoService.Configure(new CryptoSettings { Key = key });

        Assert.Equal(StatusCode.Unknown, client.Call<UserProxy>(client.Api<Users>().Me).Error.statusCode);
    }

    /// <summary>
    /// The status in the document wins over the HTTP status, so 418 inside a 400 gives 418, and a
    /// document without one gives 0. A null or repeated statusCode, or a body that is no document,
    /// falls back to 999 with the HTTP status line as the message. In the last row the request
    /// succeeds but the body doesn't fit the record.
    /// </summary>
    [Theory]
    [InlineData(400, """{"statusCode":418,"message":"Tempo esgotado","extra":1}""", 418, "Tempo esgotado")]
    [InlineData(400, """{"message":"Sem status","path":null}""", 0, "Sem status")]
    [InlineData(400, """{"statusCode":null,"message":"Nulo"}""", 999, "400 Bad Request")]
    [InlineData(400, """{"statusCode":400,"statusCode":401}""", 999, "400 Bad Request")]
    [InlineData(400, "null", 999, "400 Bad Request")]
    [InlineData(500, "", 999, "500 Internal Server Error")]
    [InlineData(502, "<html>Oops</html>", 999, "502 Bad Gateway")]
    [InlineData(200, """{"id":"seven"}""", 999, "could not be converted")]
    public void A_failed_reply_gives_its_error_document_or_999_and_is_not_repeated(
        int httpStatus, string body, int statusCode, string message)
    {
        foreach (var wire in Enum.GetValues<Wire>())
        {
            // Error bodies are marked as encrypted although they are plain, which shows that they
            // are read without decryption. The 200 row stays unmarked, so that it fails on
            // converting the id and not on decrypting.
            using var client = new TestClient(wire, new CannedServer(body, httpStatus, httpStatus >= 400 ? "1" : null));

            var outcome = client.Call<UserProxy>(client.Api<Users>().Me);
            // A repeat would go out after two seconds, so a single request after a minute shows
            // that a reply, however bad, is not retried.
            client.Pass(60);

            Assert.Equal(statusCode, (int)outcome.Error.statusCode);
            Assert.Contains(message, outcome.Error.message);
            Assert.Single(client.Network.Requests);
        }
    }

    [Theory, BothWires]
    public void A_garbled_reply_is_status_999(Wire wire)
    {
        using var client = new TestClient(wire, new CannedServer(EncryptedUser, cryptoHeader: "1"));
        client.Network.Garble("users/me");

        Assert.Equal(StatusCode.Unknown, client.Call<UserProxy>(client.Api<Users>().Me).Error.statusCode);
    }

    [Theory, BothWires]
    public void An_empty_reply_is_a_success_with_no_record(Wire wire)
    {
        // The body is empty but marked as encrypted, so emptiness has to be noticed before
        // decryption is tried.
        using var client = new TestClient(wire, new CannedServer(cryptoHeader: "1"));

        Assert.Null(client.Call<UserProxy>(client.Api<Users>().DeleteMe).Reply);
        Assert.Null(client.Call<object?>((ok, no) => client.Api<Orders>().CreateOrder(false, new(), ok, no)).Reply);
    }

    [Fact]
    public void Nulls_and_unknown_keys_leave_a_record_with_its_defaults()
    {
        const string reply = """{"question":null,"prize":{"win":500,"stop":null},"session":{"sessionQuestions":null},"new":1}""";
        using var client = new TestClient(Wire.Encrypted, new CannedServer(reply));

        var match = client.Call<GameSessionProxy>((ok, no) => client.Api<Sessions>().Stop(1, ok, no)).Reply;

        Assert.Equal(500, match.prize.win);
        // The list pattern matches only a list that exists and is empty, so a null in the reply
        // must not replace the record's own list.
        Assert.True(match is { IsFirstQuestion: true, IsMillionQuestion: true, stats: null, session.sessionQuestions: [] });
    }

    /// <summary>
    /// The two statuses take the success path and the failure path, each of which must cope with a
    /// null callback.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void Absent_callbacks_are_skipped(int status)
    {
        using var client = new TestClient(Wire.Plain, new CannedServer(PlainUser, status));

        // The callbacks that Call offers are ignored, so the outcome stays pending however the
        // request ends. Settling inside Call is what would bring out an exception.
        Assert.True(client.Call<UserProxy>((_, _) => client.Api<Users>().Me(null, null)).IsPending);
    }

    [Fact]
    public void A_fault_in_the_success_callback_is_not_taken_for_a_failed_request()
    {
        using var client = new TestClient(Wire.Plain, new CannedServer(PlainUser));
        var hasFailed = false;

        // Made without Call, which would settle at once and throw here. The exception has to come
        // out of Settle below, and must not reach the failure callback as though the request had
        // failed.
        client.Api<Users>().Me(_ => throw new InvalidOperationException("A screen's bug"), _ => hasFailed = true);

        Assert.Contains("A screen's bug", Record.Exception(client.Settle)?.Message);
        Assert.False(hasFailed);
    }
}
