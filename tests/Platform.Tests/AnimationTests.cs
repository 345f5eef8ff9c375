/*
 * Checks easings, tweens, animator clips and sounds against values worked out by hand, on the
 * manual clock of EngineTest, where a frame is 0.02 s and Pass turns seconds into frames. A test
 * shows a scene, starts something on it, lets time pass and compares the state. Callbacks write to
 * the shared Trace, which ShouldHaveTraced compares and then empties, so each check covers only
 * what came since the last one.
 */
using Brimvault.Platform.Audio;

namespace Brimvault.Platform.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void Every_easing_starts_at_zero_and_ends_at_one() => Assert.All(typeof(Ease).GetFields(), field =>
    {
        // The cast also holds each public field of Ease to being an Easing, since one of another
        // type would throw here.
        var easing = (Easing)field.GetValue(null)!;
        Assert.Equal(0, easing(0), 1e-5);
        Assert.Equal(1, easing(1), 1e-5);
    });

    [Fact]
    public void A_delayed_tween_starts_from_what_it_then_finds_goes_back_and_forth_and_completes_once()
    {
        var target = Show();
        target.MoveX(120, 1).Eased(Ease.Linear).Delayed(0.5f).Looping(LoopMode.BackAndForth, 2).Then(() => Trace.Add("done"));
        Pass(0.2f);
        target.At(20, 0);

        // It runs from 20 to 120 in a second, after a delay of 0.5 s. At 1.0 s it is half way, at
        // 70; at 1.7 s it is 0.2 s into the way back, at 100; at 2.5 s it ends, back at 20.
        foreach (var (seconds, x) in new[] { (0.8f, 70), (0.7f, 100), (2, 20) })
        {
            ShouldHaveTraced("");
            Pass(seconds);
            Assert.Equal(x, target.Position.X, 0.01);
        }

        ShouldHaveTraced("done");
    }

    [Fact]
    public void At_time_scale_zero_only_an_unscaled_tween_moves_and_a_killed_one_never_completes()
    {
        var target = Show();
        Time.Scale = 0;
        var scaled = target.MoveX(10, 0.1f).Then(() => Trace.Add("done"));
        target.MoveY(10, 0.1f).Unscaled();
        Pass(1);
        // Killed before any scaled time has reached it, so a tween that lived on would move X and
        // trace "done" in the second that follows.
        scaled.Kill();
        Time.Scale = 1;
        Pass(1);

        Assert.Equal(new Vector2(0, 10), target.Position);
        ShouldHaveTraced("");
    }

    [Fact]
    public void A_punch_comes_back_to_rest_and_a_scramble_settles_on_its_text()
    {
        var target = Show().Scaled(2).With(new Label("1.000.000"), out var label);
        target.PunchScale(Vector2.One, 1);
        label.ScrambleDigits("500", 1);

        Pass(0.1f);
        Assert.True(target.Scale.X > 2.5f);
        // Nine digits, one for each character of "1.000.000", dots included.
        Assert.Matches(@"^\d{9}$", label.Text);
        Pass(0.9f);
        Assert.Equal((new Vector2(2), "500"), (target.Scale, label.Text));
    }

    [Fact]
    public void An_animator_poses_its_clip_raises_each_event_once_a_pass_and_follows_triggers()
    {
        var value = 0f;
        var animator = new Animator(
                new Clip("Idle", 1) { Loops = true }.Event(0.5f, Trace.Add, "blink"),
                new Clip("Open", 1) { Next = "Idle" }
                    .Track(pose => value = pose, new Key(0, 10), new Key(1, 20, Ease.Linear))
                    .Event(0, Trace.Add, "opening")
                    .Event(1, Trace.Add, "opened"))
            .On("open", "Open");
        Show().With(animator);
        Pass(2.2f);
        ShouldHaveTraced("blink, blink");

        animator.SetTrigger("open");
        // Read with no frame in between, because setting the trigger poses the first key at once.
        Assert.Equal(10, value);
        Pass(0.5f);
        Assert.Equal(15, value, 0.01);
        Pass(0.5f);
        // Open has posed its last key and handed over to Idle through Next. Idle is not yet 0.5 s
        // in, so no blink joins the trace.
        Assert.Equal((20, "Idle"), (value, animator.State));
        ShouldHaveTraced("opening, opened");
    }

    [Fact]
    public void A_sound_follows_its_mixer_group_and_lasts_its_length_in_real_time()
    {
        var group = new MixerGroup();
        var mixer = new AudioMixer().WithSnapshot("Quiet", (group, 0.5f));
        Show().With(new AudioSource { Clip = new AudioClip("cue.wav", 1), Group = group, Volume = 0.5f }, out var source);
        Time.Scale = 0;

        source.Play();
        Assert.Equal(0.5f, Speakers.Gain);
        mixer.TrySwitchTo("Quiet");
        Pass(1);
        // The source's 0.5 times the group's 0.5 gives 0.25, for a sound that was already playing
        // when the snapshot changed.
        Assert.Equal((true, 0.25f), (source.IsPlaying, Speakers.Gain));
        Step(2);
        Assert.Equal((false, null), (source.IsPlaying, Speakers.Gain));
    }
}
