/*
 * Checks how the question clock counts, what holds it and what happens when it runs out. Each test
 * starts at an open question and drives the clock by playing game time, by minimising the window
 * or by calling the static delegates of TimerBehaviour. Elapsed reads the time counted so far,
 * while QuestionTime holds the limit that a lifeline can raise.
 */
using Brimvault.Harness;
using Brimvault.Match.Lifelines;
using Brimvault.Match.Questions;
using Brimvault.Match.Timer;

namespace Brimvault.Game.Tests.Match;

public sealed class ClockTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtQuestion();

    private double Elapsed => _game.Find<TimerBehaviour>().GetTime.TotalSeconds;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 31)]
    [InlineData(true, 41)]
    public void The_match_stops_once_at_the_first_tick_past_the_limit_which_a_grant_moves_by_twice_its_seconds(
        bool isHelped, int tick)
    {
        _game.AnswerRight();
        _game.Tap("CONTINUAR");
        _game.PlayUntil(() => QuestionContext.Current.IsOpen);
        // Measured from the moment the second question opens, so the time spent on the first does
        // not count.
        var started = _game.Clock.GetUtcNow();
        if (isHelped)
            _game.UseLifeline(HelpTypes.Guests);

        _game.Choose(_game.RightPosition);
        // With the reply to the stop held back, the state between the time-out and the end screen
        // can be looked at.
        _game.Network.Hold("/stop");
        _game.PlayUntil(() => !QuestionContext.Current.IsOpen, seconds: 60);
        // Without help the limit is 30 s and the first tick past it is 31. A grant of 5 s moves
        // the limit by 10, which gives 41.
        Assert.Equal(tick, (_game.Clock.GetUtcNow() - started).TotalSeconds, tolerance: 0.1);

        _game.Play(3);
        Assert.False(_game.CanTap("SIM") || _game.CanTap("Resposta 1") || _game.CanTap("Parar"));
        _game.Network.Release();
        _game.ShouldShow("EndGame", "O tempo acabou!", "500", "+ 2");
        Assert.Equal((1, 2), (_game.Network.Count("/stop"), _game.Coins));
    }

    [Fact]
    public void Granted_seconds_do_not_pass_to_the_next_question()
    {
        _game.UseLifeline(HelpTypes.Signs);
        Assert.Equal(35, QuestionController.QuestionTime.Value);
        _game.ClimbTo(2);
        Assert.Equal(30, QuestionController.QuestionTime.Value);
    }

    [Fact]
    public void An_absence_is_charged_once_unless_an_advertisement_announced_it()
    {
        var before = Elapsed;
        _game.Minimise(TimeSpan.FromSeconds(10));
        // Covers the next absence only: the 60 s are free, while the 10 before and the 5 after are
        // charged, 15 in all.
        TimerBehaviour.ControlFocusTime!(true);
        _game.Minimise(TimeSpan.FromSeconds(60));
        _game.Minimise(TimeSpan.FromSeconds(5));
        Assert.InRange(Elapsed - before, 15, 16);

        _game.AnswerRight();
        _game.Minimise(TimeSpan.FromMinutes(5));
        _game.Continue();
        // Five minutes away after the answer must not turn up on the next question's clock.
        Assert.InRange(Elapsed, 0, 1);
    }

    [Fact]
    public void A_pause_or_a_freeze_holds_a_running_clock_and_does_not_restart_a_stopped_one()
    {
        var before = Elapsed;
        TimerBehaviour.OnFreezeTime!();
        _game.Play(3);
        _game.Minimise(TimeSpan.FromSeconds(20));
        TimerBehaviour.OnResumeTime!();
        TimerBehaviour.ControllerTimer!(true);
        TimerBehaviour.ControllerTimer(false);
        _game.Play(2.5);
        // The 3 s frozen and the 20 s away add nothing, and 2.5 s of play holds two whole ticks.
        Assert.Equal(before + 2, Elapsed);

        _game.AnswerRight();
        var answered = Elapsed;
        // The same pause and release as above, now on a clock that the answer has stopped.
        TimerBehaviour.ControllerTimer(true);
        TimerBehaviour.ControllerTimer(false);
        _game.Play(3);
        Assert.Equal(answered, Elapsed);
    }

    [Theory]
    [InlineData("Cartas", "Cards")]
    [InlineData("Painel", "Signs")]
    [InlineData("Convidados", "Guests")]
    [InlineData("Pular", "Skip")]
    [InlineData("Parar", "Stop")]
    public void Every_lifeline_shows_the_running_clock(string button, string scene)
    {
        _game.Tap(button);
        _game.ShouldShow(scene, "25");
    }
}
