/*
 * Pins down the order of work within one Engine.Step, and what becomes of that work after an
 * exception or in the background. Probes, tweens and posted callbacks write to the shared Trace,
 * the test steps the manual clock, and the trace is compared with the expected order. Show runs a
 * frame of its own, so tests whose probes trace from the start clear the trace before the part
 * they check.
 */
namespace Brimvault.Platform.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_scenes_then_queued_work_then_input_then_updates()
    {
        var probe = new Probe { Updating = () => Trace.Add("update"), LateUpdating = () => Trace.Add("late") };
        var root = Show(new SceneObject().With(probe).With(new Button(), out var button));
        Catalogue["Next"] = () => new SceneObject().With(new Probe { Starting = () => Trace.Add("scene") });
        button.Clicked += () => Trace.Add("input");
        root.MoveX(1, 0).Then(() => Trace.Add("tween"));
        probe.After(0, () => Trace.Add("routine"));
        Engine.Dispatcher.Post(() =>
        {
            Trace.Add("queued");
            // Posted while the queue is being worked through, so it waits for a later frame and is
            // missing from the expected trace.
            Engine.Dispatcher.Post(() => Trace.Add("queued too late"));
        });
        SceneManager.Load("Next", LoadMode.OnTop);
        Trace.Clear();

        // The press and the release arrive in one single frame, the same one that takes up the
        // load, the post, the tween and the routine.
        Tap(root);

        ShouldHaveTraced("scene, queued, input, update, routine, tween, late");
    }

    [Fact]
    public void A_reply_never_overtakes_the_scene_that_earlier_work_asked_for()
    {
        Catalogue["Overlay"] = () => new SceneObject();
        Engine.Dispatcher.Post(() => SceneManager.Load("Overlay"));
        // Run straight after the load was asked for, this would trace False. It waits until the
        // scene is in, which is why two frames are stepped.
        Engine.Dispatcher.Post(() => Trace.Add($"overlay loaded: {SceneManager.IsLoaded("Overlay")}"));

        Step(2);

        ShouldHaveTraced("overlay loaded: True");
    }

    [Fact]
    public void An_awaited_task_continues_on_the_loop()
    {
        var reply = new TaskCompletionSource();
        Engine.Dispatcher.Post(async () =>
        {
            await reply.Task;
            Trace.Add("continued");
        });
        // Brings the callback to its await. Without this frame the task would be complete before
        // it was awaited, and nothing would be left to resume.
        Step();

        reply.SetResult();
        ShouldHaveTraced("");
        Step();
        ShouldHaveTraced("continued");
    }

    [Fact]
    public void A_failure_in_a_callback_a_hook_or_a_tween_is_logged_and_the_frame_goes_on()
    {
        var root = Show();
        root.With(new Probe { Updating = Fail, LateUpdating = () => Trace.Add("late") });
        root.MoveX(1, 0).Then(Fail);
        Engine.Dispatcher.Post(Fail);

        Step();

        ShouldHaveTraced("late");
        // One failure each from the posted callback, the update hook and the tween. RemoveAll
        // counts them and also takes them out, since Dispose fails the test for any that remain.
        Assert.Equal(3, Failures.RemoveAll(failure => failure is InvalidOperationException));

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void In_the_background_the_game_stands_still_and_is_told_so_once_while_a_stand_in_goes_on()
    {
        Show(new SceneObject().With(new Probe("game", Trace)));
        var (surface, timeBefore) = (Engine.ShowSurface(new SceneObject()), Time.Elapsed);
        Trace.Clear();

        Engine.Cover();
        Engine.Dispatcher.Post(() => Trace.Add("reply"));
        surface.MoveX(1, 0.5f).Then(() => Trace.Add("stand-in"));
        Pass(1);
        // Minimised before it is uncovered, so the game stays in the background throughout and
        // traces no focus or second blur in between.
        Engine.IsMinimised = true;
        Engine.Uncover();
        Clock.Advance(TimeSpan.FromHours(1));
        ShouldHaveTraced("game blur, game pause, stand-in");
        Assert.True(Speakers.IsPaused);

        Engine.IsMinimised = false;
        Step();
        ShouldHaveTraced("game focus, game resume, reply");
        // Only the frame just stepped counts, neither the second under cover nor the hour
        // minimised.
        Assert.Equal(FrameSeconds, Time.Elapsed - timeBefore, 4);
        Assert.False(Speakers.IsPaused);
    }
}
