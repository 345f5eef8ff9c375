/*
 * Plays three short animations on a skeleton of two bones and one slot, and checks the resulting
 * pose, slot and events. No engine is involved: time moves when AnimationState.Update is called,
 * which poses the skeleton that the assertions read. The constructor builds the same setup for
 * each test, with a default skin that holds both attachments and a "gloved" one that starts empty.
 */
using Brimvault.Platform.Animation.Skeletons;

namespace Brimvault.Platform.Tests;

public sealed class SkeletonTests
{
    private readonly Attachment _open = Cutout("open");
    private readonly Attachment _shut = Cutout("shut");
    private readonly Skeleton _skeleton;
    private readonly AnimationState _state;

    public SkeletonTests()
    {
        var data = new SkeletonData
        {
            Frame = SKRect.Create(100, 100),
            Bones = [new("arm", null, 10, 10), new("hand", "arm", 30, 10)],
            Slots = [new("hand", "hand", "open")],
            Skins = [new("gloved")],
            Animations =
            [
                new SkeletonAnimation("drop", 1).Rotate("arm", 0, 90).Show("hand", (0.5f, "shut")),
                new SkeletonAnimation("rest", 1),
                new SkeletonAnimation("reach", 1).MoveX("hand", 5),
            ],
        };
        data.DefaultSkin.SetAttachment("hand", "open", _open);
        data.DefaultSkin.SetAttachment("hand", "shut", _shut);
        _skeleton = new Skeleton(data);
        _state = new AnimationState(_skeleton);
    }

    private Attachment? Shown => _skeleton.GetSlot("hand").Attachment;

    [Fact]
    public void A_bone_carries_its_children_and_tracks_add_up()
    {
        _state.SetAnimation(0, "drop", loop: false);
        _state.SetAnimation(1, "reach", loop: true);
        _state.Update(1);

        // World maps a point of the unposed frame to its posed place. The wrist at (30, 10) is
        // moved 5 by "reach", which puts it 25 from the arm's pivot at (10, 10); the quarter turn
        // of "drop" then swings it to (10, 35).
        var wrist = Vector2.Transform(new Vector2(30, 10), _skeleton.GetBone("hand").World);
        Assert.Equal(10, wrist.X, 0.001);
        Assert.Equal(35, wrist.Y, 0.001);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Completion_is_raised_once_or_on_every_lap(bool loop, int expected)
    {
        var completions = 0;
        _state.SetAnimation(0, "drop", loop).Complete += () => completions++;
        // Seven updates of 0.5 make 3.5 seconds: three full laps of a one-second animation.
        for (var i = 0; i < 7; i++)
            _state.Update(0.5f);

        Assert.Equal(expected, completions);
    }

    [Fact]
    public void A_queued_animation_waits_its_turn_then_mixes_in_and_restores_the_slots()
    {
        _state.SetAnimation(0, "drop", loop: false);
        _state.AddAnimation(0, "rest", loop: true);
        _state.Update(0.99f);
        Assert.Same(_shut, Shown);

        _state.Update(0.02f);
        _state.Update(0.1f);
        Assert.Same(_open, Shown);
        // The mix takes 0.2 seconds, so after 0.1 the arm is halfway back from 90 degrees. The
        // slot does not wait for that: "rest" has no keys, and the setup attachment is already
        // back.
        Assert.Equal(45, _skeleton.GetBone("arm").Pose.Rotation, 0.1);

        _state.Update(0.1f);
        Assert.Equal(0, _skeleton.GetBone("arm").Pose.Rotation);
    }

    [Fact]
    public void An_animation_set_on_completion_replaces_the_queue()
    {
        _state.SetAnimation(0, "drop", loop: false).Complete += () => _state.SetAnimation(0, "reach", loop: false);
        _state.AddAnimation(0, "rest", loop: true);
        _state.Update(1);
        // A second full update gives "rest" time to take its turn, had it survived in the queue.
        _state.Update(1);

        Assert.Equal("reach", _state.GetCurrent(0)?.Animation.Name);
    }

    [Fact]
    public void The_worn_skin_is_preferred_to_the_default_one()
    {
        _skeleton.SetSkin("gloved");
        // The worn skin has nothing for this slot yet, so the lookup falls back to the default
        // skin.
        Assert.Same(_open, Shown);

        var glove = _open.WithRegion(Cutout("glove").Region);
        _skeleton.Skin!.SetAttachment("hand", "open", glove);
        _skeleton.SetSlotsToSetupPose();
        Assert.Equal("glove", Shown?.Region?.Name);
        Assert.Equal("open", _open.Region?.Name);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        _state.SetAnimation(0, "drop", loop: true);
        // One update runs before counting, so that what first use sets up is left out. The twenty
        // that follow cover two seconds, and so include laps and slot changes.
        _state.Update(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            _state.Update(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Attachment Cutout(string name) => new(Sprite.Painted(name, new SKSize(10, 10), _ => { }));
}
