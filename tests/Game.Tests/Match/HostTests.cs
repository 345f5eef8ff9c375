/*
 * Checks the animated host of a match in two ways. The first tests run a bare game holding only
 * the host's figure, ask its controller for an animation and read which one is playing. The later
 * ones leave the game aside, cut a rig from the art of each theme and step its animations by hand,
 * looking at what is attached to each slot.
 */
using Brimvault.Harness;
using Brimvault.Match.Theme;
using Brimvault.Platform.Animation.Skeletons;
using static Brimvault.Match.Theme.FillCharacterAnimation;

namespace Brimvault.Game.Tests.Match;

public sealed class HostTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(() => HostFigure.Reacting(out _, out _));

    /// <summary>
    /// xUnit builds the class anew for each test case, so each begins with a figure that has
    /// already played for 0.3 s.
    /// </summary>
    public HostTests() => _game.Play(0.3);

    private CharacterAnimationController Host => _game.Find<CharacterAnimationController>();

    /// <summary>
    /// The name of the animation on track 0, or null when nothing plays there.
    /// </summary>
    private string? Playing =>
        _game.Find<CharacterAnimation>().Object.Get<SkeletonGraphic>().AnimationState.GetCurrent(0)?.Animation.Name;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, HostAnimations.Right, HostAnimations.Right)]
    [InlineData(false, HostAnimations.Wrong, HostAnimations.Idle)]
    public void The_host_cheers_on_but_gets_over_a_wrong_answer_in_two_seconds(bool isRight, string atFirst, string later)
    {
        Host.PlayQuestionResult(isRight);
        // The two looks, at 1.9 s and 2.1 s, enclose the moment at which a wrong answer gives way
        // to the idle animation.
        _game.Play(1.9);
        Assert.Equal(atFirst, Playing);

        _game.Play(0.2);
        Assert.Equal(later, Playing);
    }

    [Fact]
    public void The_tease_is_drawn_anew_each_time()
    {
        var teases = new HashSet<string?>();
        // If both teases are equally likely, twenty draws miss one of them about once in 500,000
        // runs.
        for (var i = 0; i < 20; i++)
        {
            Host.PlayConfirmation();
            teases.Add(Playing);
        }

        // The set has no order of its own, so it is sorted to match the expected list.
        Assert.Equal([HostAnimations.No, HostAnimations.Yes], teases.Order());
    }

    [Fact]
    public void A_list_plays_in_order_and_an_unknown_id_changes_nothing()
    {
        _game.Find<CharacterAnimation>().PlayAnimation([(int)CharacterAnimations.No, (int)CharacterAnimations.Right]);
        // No animation has this id, so the list started above must keep playing.
        Host.PlayAnimation(42);
        Assert.Equal(HostAnimations.No, Playing);

        _game.Play(5);
        Assert.Equal(HostAnimations.Right, Playing);
    }

    /// <summary>A mood that changed face halfway would contradict the outcome that it follows.</summary>
    [Theory]
    [InlineData(HostAnimations.Idle, "mouth", "mouthSmile")]
    [InlineData(HostAnimations.Wrong, "mouth", "mouthSad")]
    [InlineData(HostAnimations.Wrong, "brows", "browsSad")]
    [InlineData(HostAnimations.Sympathy, "brows", "browsSad")]
    [InlineData(HostAnimations.Respect, "eyes", "eyesHappy")]
    public void Every_host_keeps_the_face_of_a_mood_for_its_whole_length(string mood, string slot, string face)
    {
        foreach (var theme in Themes.All)
        {
            var data = HostRig.Cut(theme.HostArt);
            // The expected face comes from the same rig data as the skeleton, because Assert.Same
            // compares references and each theme has its own rig.
            var (skeleton, shown) = (new Skeleton(data), data.DefaultSkin.GetAttachment(slot, face));
            var state = new AnimationState(skeleton);
            state.SetAnimation(0, mood, loop: true);
            // Looping for 6 s in steps of 0.1 s also covers the seam where a shorter mood starts
            // again.
            for (var time = 0f; time < 6; time += 0.1f)
            {
                state.Update(0.1f);
                Assert.Same(shown, skeleton.GetSlot(slot).Attachment);
            }
        }
    }

    [Fact]
    public void No_host_loses_a_part_of_the_face_or_a_hand_in_any_animation()
    {
        foreach (var theme in Themes.All)
        {
            // One skeleton serves all animations of a theme, so a part that one of them leaves
            // hidden also fails the next, unless that one brings it back.
            var skeleton = new Skeleton(HostRig.Cut(theme.HostArt));
            var state = new AnimationState(skeleton);
            foreach (var animation in HostAnimations.All)
            {
                state.SetAnimation(0, animation.Name, loop: true);
                for (var time = 0f; time < animation.Duration; time += 0.1f)
                {
                    state.Update(0.1f);
                    Assert.All(["eyes", "brows", "mouth", "hand"], slot => Assert.NotNull(skeleton.GetSlot(slot).Attachment));
                }
            }
        }
    }
}
