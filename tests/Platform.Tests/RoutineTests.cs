/*
 * Runs routines on one probe and reads from the trace how far they came. Each test starts a
 * routine, moves time on with Step or Pass, and compares the trace, which is expected to hold just
 * what was added since the last comparison. Shared state is the probe, its object, the time scale
 * and the trace.
 */
namespace Brimvault.Platform.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe _owner = new();

    public RoutineTests() => Show(new SceneObject().With(_owner));

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_only_real_waits_pass_at_time_scale_zero()
    {
        Time.Scale = 0;
        _owner.StartRoutine(Steps());
        Pass(0.98f);
        ShouldHaveTraced("began");
        Step();
        ShouldHaveTraced("real");
        Pass(5);
        // The five seconds passed at scale zero count nothing towards the scaled wait. At scale 2
        // its one second takes half a real one, so 0.48 falls just short and one more step
        // completes it.
        Time.Scale = 2;
        Pass(0.48f);
        ShouldHaveTraced("");
        Step();
        ShouldHaveTraced("scaled");

        Routine Steps()
        {
            Trace.Add("began");
            yield return Wait.RealSeconds(1);
            Trace.Add("real");
            yield return Wait.Seconds(1);
            Trace.Add("scaled");
        }
    }

    [Fact]
    public void A_frame_waited_for_from_a_callback_is_a_whole_one_with_its_scene_operations()
    {
        Catalogue["Next"] = () => new SceneObject();
        Engine.Dispatcher.Post(() => _owner.StartRoutine(Steps()));

        Step(2);

        ShouldHaveTraced("loaded: True");

        Routine Steps()
        {
            SceneManager.Load("Next", LoadMode.OnTop);
            // Load only queues the scene. If this wait ended before the queue was worked through,
            // the trace would read False.
            yield return null;
            Trace.Add($"loaded: {SceneManager.IsLoaded("Next")}");
        }
    }

    [Fact]
    public void A_routine_waits_for_a_tween_another_routine_and_a_condition()
    {
        var isOpen = false;
        _owner.StartRoutine(Steps());
        Pass(2);
        ShouldHaveTraced("inner at 10");
        isOpen = true;
        Step();
        ShouldHaveTraced("done");

        Routine Steps()
        {
            yield return _owner.Object.MoveX(10, 0.5f);
            // Reading X when the inner routine fires proves that the tween had ended: a wait cut
            // short would give less than 10.
            yield return _owner.After(0.1f, () => Trace.Add($"inner at {_owner.Object.Position.X}"));
            yield return Wait.Until(() => isOpen);
            Trace.Add("done");
        }
    }

    [Fact]
    public void Routines_and_tweens_end_with_their_owner_and_starting_one_on_the_destroyed_is_harmless()
    {
        _owner.After(0.1f, () => Trace.Add("deactivated"));
        _owner.Object.Active = false;
        // Being active again within the 0.1 seconds does not revive the routine that deactivation
        // ended.
        _owner.Object.Active = true;
        Pass(1);

        _owner.Object.MoveX(1, 0.1f).Then(() => Trace.Add("destroyed"));
        _owner.Object.Destroy();
        _owner.After(0, () => Trace.Add("late routine"));
        _owner.Object.MoveX(1, 0).Then(() => Trace.Add("late tween"));
        Pass(1);

        ShouldHaveTraced("");
    }
}
