/*
 * Checks the life of a screen run by a SceneController: it takes its data record, opens after its
 * opening animation, closes after its closing one and is then unloaded. Open starts a bare game
 * and shows the nested WindowController over it with Ticket(7), while Build picks the animation by
 * name. The controller writes its callbacks to _steps, which the tests read back as the order of
 * events. Blocked input is probed separately, through IsBlocked or CanTap.
 */
using Brimvault.Framework.Data;
using Brimvault.Framework.Screens;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class AnimatedScreenTests
{
    private const string Window = "Window";
    private const string ButtonBelow = "Jogar";

    /// <summary>
    /// Shared with the WindowController that Build creates. xUnit makes a new instance of the class
    /// per test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _steps = [];

    [Theory]
    [InlineData("none", 0, 0, false)]
    [InlineData("fade", 0.3, 0.3, false)]
    [InlineData("slide", 0.3, 0.3, true)]
    [InlineData("pop", 0.5, 0.5, true)]
    [InlineData("in turn", 0.3, 0.5, true)]
    public void A_screen_takes_its_record_opens_and_unloads_after_closing(
        string kind, double opening, double closing, bool blocks)
    {
        using var game = Open(kind);
        // A default Ticket has Number 0, so a record left behind with its 7 would fail here.
        Assert.Equal(default, DataController.Get<Ticket>());
        ShouldReach("open 7", opening);

        WindowController.Hide(Window);
        ShouldReach("close 7, loaded: True", closing);
        // ShouldReach only asks whether a step is present; this also fixes the order and shows
        // that no callback ran twice.
        Assert.Equal(["start 7", "open 7", "close 7, loaded: True"], _steps);
        game.ShouldHaveOnly(TestGame.BareScene);

        void ShouldReach(string step, double seconds)
        {
            // Blocking is read before time moves on, while the animation is still under way. The
            // reach is then timed within 0.05 s: closing "in turn" must take between 0.45 and 0.55
            // s.
            var from = Time.Elapsed;
            Assert.Equal(blocks, IsBlocked(game));
            game.PlayUntil(() => _steps.Contains(step));
            Assert.InRange(Time.Elapsed - from, seconds - 0.05, seconds + 0.05);
            Assert.False(IsBlocked(game));
        }
    }

    [Theory]
    [InlineData("slide", true)]
    [InlineData("pop", true)]
    [InlineData("in turn", false)]
    public void An_animation_that_is_cut_off_frees_the_input(string kind, bool byUnloading)
    {
        using var game = Open(kind);
        Assert.False(game.CanTap(ButtonBelow));
        if (byUnloading)
            SceneManager.Unload(Window);
        else
            game.Find<WindowController>().Object.Active = false;

        // One second outlasts the longest animation timed above (0.5 s), so one that ran on
        // regardless would have added "open 7".
        game.Play(1);
        Assert.True(game.CanTap(ButtonBelow));
        Assert.Equal(["start 7"], _steps);
    }

    [Fact]
    public void The_first_blocker_outlives_later_ones_and_covers_the_sides_of_a_wide_window()
    {
        using var game = TestGame.Bare(options: new TestOptions { Window = new(1600, 900) });
        var first = game.Find<RayBlockerController>();
        SceneManager.Load(TestGame.BareScene);
        game.Step();
        RayBlockerController.Open();

        Assert.Same(first, game.Find<RayBlockerController>());
        Assert.True(IsBlocked(game));
    }

    /// <summary>
    /// Probes one unit in from the left edge at half height, (1, 450) in a 1600 by 900 window, so a
    /// blocker covering just the middle doesn't count.
    /// </summary>
    private static bool IsBlocked(TestGame game) =>
        HitTest.At(new SKPoint(1, game.Window.Height / 2))?.Layer == Layer.InputBlocker;

    private TestGame Open(string kind)
    {
        var options = new TestOptions { Scenes = { [Window] = () => Build(kind) } };
        var game = TestGame.Bare(() => Kit.GoldButton(ButtonBelow, out _), options);
        WindowController.Show(new Ticket(7), Window, LoadMode.OnTop);
        game.Step();
        return game;
    }

    /// <summary>
    /// The same animation instance goes onto the object and into the controller, so what the
    /// controller plays is the one living in the scene. An unknown kind falls to the last arm and
    /// runs without animation.
    /// </summary>
    private SceneObject Build(string kind)
    {
        var panel = new SceneObject().With(new CanvasGroup(), out var group).With(new Box(SKColors.Black), out var veil);
        var item = new ScreenAnimData(true, panel, 0, 500);
        BaseScreenAnimation animation = kind switch
        {
            "fade" => new Vertical_ScreenAnimation(group),
            "slide" => new Horizontal_ScreenAnimation(panel),
            "pop" => new Modal_ScreenAnimation(panel, veil),
            "in turn" => new OneByOne_ScreenAnimation(item, item, item),
            _ => new None_ScreenAnimation(),
        };
        return Kit.Group(panel).With(animation).With(new WindowController(animation, _steps));
    }

    private record struct Ticket(int Number);

    private sealed class WindowController(BaseScreenAnimation animation, List<string> steps) : SceneController<Ticket>(animation)
    {
        protected override void OnStart(Ticket data) => steps.Add($"start {data.Number}");

        protected override void OnOpen(Ticket data) => steps.Add($"open {data.Number}");

        /// <summary>
        /// Asking IsLoaded inside the callback proves the order: "loaded: True" means OnClose ran
        /// before the scene was unloaded.
        /// </summary>
        protected override void OnClose(Ticket data) =>
            steps.Add($"close {data.Number}, loaded: {SceneManager.IsLoaded(Window)}");
    }
}
