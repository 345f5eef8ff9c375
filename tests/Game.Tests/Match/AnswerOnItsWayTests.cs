using Brimvault.Harness;

namespace Brimvault.Game.Tests.Match;

public sealed class AnswerOnItsWayTests
{
    [Fact]
    public void An_answer_on_its_way_when_the_window_is_minimised_is_judged_by_when_it_was_sent()
    {
        var uplink = new SlowUplink("verify-answer");
        using var game = TestGame.AtQuestion(options: new TestOptions { Wire = () => uplink });
        game.Choose(game.RightPosition);
        game.Tap("SIM");
        game.PlayUntil(() => uplink.Sending.Wait(TimeSpan.FromMilliseconds(20)), expected: "the answer on its way");
        game.Minimise(TimeSpan.FromSeconds(200));
        game.PlayUntil(() => game.CanTap("CONTINUAR") || game.CanTap("Sair"), expected: "the verdict");
        game.ShouldShow("Question", "Mandou bem!");
    }

    /// <summary>
    /// A wire on which some requests take a moment of real time to reach the server, and reach it even when the game has
    /// given up waiting for them meanwhile.
    /// </summary>
    private sealed class SlowUplink(string pathFragment) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        /// <summary>Set once such a request is on its way.</summary>
        public ManualResetEventSlim Sending { get; } = new();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (!request.RequestUri!.AbsolutePath.Contains(pathFragment, StringComparison.Ordinal))
                return await base.SendAsync(request, cancel);

            Sending.Set();
            await Task.Delay(TimeSpan.FromMilliseconds(300), CancellationToken.None);
            return await base.SendAsync(request, CancellationToken.None);
        }
    }
}
