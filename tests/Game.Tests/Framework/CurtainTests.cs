/*
 * Checks the curtain that hides a change of scenes: Cover or Swap shuts it, the change is made
 * behind it, and Close opens it again. While it is up it counts as a loaded scene named
 * "Transition", so the tests read its state from the scene list. The texts in sight, "Antes"
 * before and "Depois" after, tell whether the player could see the change.
 */
using Brimvault.Framework.Screens;
using Brimvault.Framework.Screens.Curtain;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class CurtainTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare(
        () => Kit.Title("Antes"), new TestOptions { Scenes = { ["Next"] = () => Kit.Screen(Kit.Title("Depois")) } });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_swap_happens_out_of_sight_and_the_next_screen_uncovers_itself()
    {
        TransitionController.Swap(TestGame.BareScene, "Next");
        _game.Play(0.2);
        // At 0.2 s the curtain is still shutting, so the old scene must not be gone yet.
        Assert.Equal([TestGame.BareScene, "Transition"], _game.Scenes);

        _game.Play(2);
        Assert.Equal(["Transition", "Next"], _game.Scenes);
        // Next is loaded but stays covered until Close is called; no text may show through.
        Assert.Empty(_game.Texts);

        TransitionController.Close();
        _game.ShouldHaveOnly("Next");
        Assert.True(_game.Sees("Depois"));
    }

    [Fact]
    public void A_scene_loaded_alone_is_left_alone_in_whichever_frame_the_curtain_shuts()
    {
        // Delays of 0 to 19 frames move the load past the swap one frame at a time. The rounds
        // share one game, so each must end in the bare scene that the next Swap starts from.
        for (var frames = 0; frames < 20; frames++)
        {
            TransitionController.Swap(TestGame.BareScene, "Next");
            _game.Play(frames * _game.FrameTime.TotalSeconds);
            App.Dispatcher.Post(() => BaseController.Show(TestGame.BareScene));
            _game.Play(1);

            Assert.Equal([TestGame.BareScene], _game.Scenes);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_second_covering_request_swaps_once_whatever_the_curtain_is_doing(double afterSeconds, bool isUncovering)
    {
        // Puts the curtain into the state under test: just requested at 0 s, still shutting at 0.1
        // s, shut at 1 s, or 0.2 s into opening again.
        TransitionController.Cover(() => { });
        _game.Play(afterSeconds);
        if (isUncovering)
        {
            TransitionController.Close();
            _game.Play(0.2);
        }

        var swaps = 0;
        TransitionController.Cover(() => swaps++);
        _game.Play(2);
        TransitionController.Close();

        _game.ShouldHaveOnly(TestGame.BareScene);
        Assert.Equal(1, swaps);
    }

    [Fact]
    public void Uncovering_a_screen_that_is_already_seen_shows_no_curtain()
    {
        TransitionController.Close();
        _game.Play(0.1);

        Assert.True(_game.Sees("Antes"));
        _game.ShouldHaveOnly(TestGame.BareScene);
    }

    [Fact]
    public void A_swap_that_unloads_the_curtain_too_still_hides_the_next_screen_until_it_is_ready()
    {
        TransitionController.Cover(() =>
        {
            // ToList takes a snapshot, because hiding changes the list being walked. The curtain's
            // own scene is among those hidden.
            _game.Scenes.ToList().ForEach(BaseController.Hide);
            BaseController.Show("Next", LoadMode.OnTop);
        });
        _game.ShouldHaveOnly("Next");
        Assert.Empty(_game.Texts);

        TransitionController.Close();
        _game.ShouldShow("Next", "Depois");
    }
}
