/*
 * Checks the two ways of holding input during a wait: the plain overlay of LoadingController, and
 * the loading modal, which runs a piece of work and is closed by the delegate it hands to that
 * work. Request builds work that closes at once, and Stalling builds work that may never close and
 * so runs into its time-out. Both write to _happened, so the tests can compare what ran, how often
 * and in which order.
 */
using Brimvault.Backend.Endpoints;
using Brimvault.Framework.Screens.Loading;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class LoadingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(() => Kit.GoldButton("Jogar", out _));
    private readonly List<string> _happened = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    [InlineData(true, 4)]
    public void Input_is_held_until_the_reply_has_come_and_free_after_it(bool inModal, int replySeconds)
    {
        if (replySeconds > 0)
            _game.Network.Delay("users/me", TimeSpan.FromSeconds(replySeconds));

        if (inModal)
        {
            LoadingModalController.Open(new() { timeToHide = 0.1f, OnExecute = close => Ask(() => close()) });
        }
        else
        {
            LoadingController.ShowLoad();
            Ask(LoadingController.HideLoad);
        }

        // Looks half a second before the reply is due: 3.5 s for a delay of 4. With no delay the
        // difference would be negative, so 0.1 s is used.
        _game.Play(Math.Max(0.1, replySeconds - 0.5));
        Assert.False(_game.CanTap("Jogar"));

        _game.ShouldHaveOnly(TestGame.BareScene);
        Assert.True(_game.CanTap("Jogar"));

        // Success and failure both release the input, so the test does not depend on which reply
        // comes.
        static void Ask(Action answered) => APIFactory.GetApi<Users>().Me(_ => answered(), _ => answered());
    }

    [Fact]
    public void An_overlay_hidden_before_it_started_goes_away_and_the_next_one_stays()
    {
        LoadingController.ShowLoad();
        // Hidden before a single frame has passed. The request must still take effect, but must
        // not be left over to close the next overlay.
        LoadingController.HideLoad();
        _game.Play(1);
        Assert.DoesNotContain("Loading", _game.Scenes);

        LoadingController.ShowLoad();
        _game.Play(1);
        Assert.Contains("Loading", _game.Scenes);
    }

    [Fact]
    public void The_modal_stays_three_seconds_unless_told_otherwise()
    {
        // A timeToHide of 0 selects the default of three seconds: still open at 2.9 s, ended by
        // 3.5 s.
        LoadingModalController.Open(Request("a") with { timeToHide = 0 });
        _game.Play(2.9);
        Assert.Equal(["a works"], _happened);

        _game.Play(0.6);
        Assert.Equal(["a works", "a ends"], _happened);
    }

    [Fact]
    public void A_time_out_closes_the_modal_and_a_later_close_runs_nothing()
    {
        CloseModal? late = null;
        LoadingModalController.Open(Stalling(close => late = close));
        _game.Play(6);
        // The modal timed out at 5 s. Its close delegate still exists, but calling it must no
        // longer run the callback.
        late!(() => _happened.Add("late"));

        Assert.Equal(["timed out"], _happened);
        Assert.Equal([TestGame.BareScene], _game.Scenes);
    }

    [Fact]
    public void A_request_that_takes_the_modal_over_works_and_ends_once_and_cancels_the_time_out()
    {
        CloseModal? close = null;
        LoadingModalController.Open(Stalling(_ => { }));
        _game.Play(4);
        // Adding with += keeps every delegate handed over. If the work ran twice, close would call
        // both and "b ends" would be listed twice.
        LoadingModalController.Open(Request("b") with { OnExecute = given => close += given });
        _game.Play(4);
        // Eight seconds have passed since the first request, beyond its five-second limit, so its
        // time-out must have been cancelled.
        Assert.Contains("LoadingModal", _game.Scenes);

        close!(() => _happened.Add("b ends"));
        _game.ShouldHaveOnly(TestGame.BareScene);
        Assert.Equal(["b ends"], _happened);
    }

    [Fact]
    public void Of_two_requests_in_one_frame_neither_loses_its_work()
    {
        LoadingModalController.Open(Request("a"));
        LoadingModalController.Open(Request("b"));
        _game.Play(2);

        // Both pieces of work run before either end is reported, in the order of the requests.
        Assert.Equal(["a works", "b works", "a ends", "b ends"], _happened);
        Assert.Equal([TestGame.BareScene], _game.Scenes);
    }

    private LoadingStruct Request(string name) => new()
    {
        timeToHide = 0.1f,
        MessagesLoading = [name],
        OnExecute = close =>
        {
            _happened.Add($"{name} works");
            close(() => _happened.Add($"{name} ends"));
        },
    };

    private LoadingStruct Stalling(Action<CloseModal> work) =>
        new() { OnExecute = work, timeout = 5, OnTimeout = () => _happened.Add("timed out") };
}
