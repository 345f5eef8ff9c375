/*
 * Checks small input components one by one: selection groups, sprite switches, click guards,
 * forwarded clicks, form buttons, links and the back button. Each test attaches the component to a
 * bare scene, acts through taps or typing and reads the result from counters, alphas, active flags
 * or the harness's records. Target supplies a named button with an area that taps can hit.
 */
using Brimvault.Framework.Unused;
using Brimvault.Framework.Widgets;
using Brimvault.Harness;
using Brimvault.Look;

namespace Brimvault.Game.Tests.Framework;

public sealed class InputWidgetTests
{
    [Fact]
    public void A_selectable_group_reports_clicks_and_changes_its_look_only_when_told()
    {
        SceneObject[] members = [Member("Um", 1), Member("Dois", 2)];
        var clicked = new List<int>();
        var group = new SelectableGroup(members) { OnClickButton = clicked.Add };
        using var game = TestGame.Bare(() => Kit.Row(members).With(group));
        group.Select(1);
        game.Tap("Dois");

        Assert.Equal([2], clicked);
        // Select(1) left the first member at alpha 1 and the second at 0.5. The tap on "Dois"
        // reported 2 but moved nothing, so it is up to the owner to call Select.
        Assert.Equal([1, 0.5f], members.Select(member => member.Get<CanvasGroup>().Alpha));

        static SceneObject Member(string name, int id) =>
            Target(name, out _).With(new CanvasGroup()).With(new SelectCanvasGroupAlpha(id, 1, 0.5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_switch_turns_itself_on_only_when_it_has_no_owner(bool hasOwner)
    {
        var on = Sprite.Painted("on", new SKSize(1, 1), _ => { });
        var like = Target("Gostei", out _).With(new Image(), out var image).With(new StateSprite(on, null), out var widget);
        var reports = 0;
        if (hasOwner)
            widget.OnClickSwitchButton += () => reports++;

        using var game = TestGame.Bare(() => like);
        game.Tap("Gostei");
        // With a subscriber the widget reports once and leaves the sprite null; without one it
        // reports nothing and puts the "on" sprite there itself.
        Assert.Equal(hasOwner ? (1, null) : (0, on), (reports, image.Sprite));
    }

    [Fact]
    public void The_double_tap_guard_counts_from_the_last_click()
    {
        var panel = Target("Comprar", out var button).With(new CanvasGroup(), out var group);
        using var game = TestGame.Bare(() => panel.With(new ButtonsDisableInteraction(group, [button])));
        game.Tap("Comprar");
        game.Play(3);
        // Clicked directly, because the guard already keeps taps away. On a clock starting at the
        // first tap this is 3 s: the button is still held at 7.9 s and free at 8.1 s. Counting
        // from the first click would have freed it at 5 s.
        button.Click();
        game.Play(4.9);
        Assert.False(game.CanTap("Comprar"));
        game.Play(0.2);
        Assert.True(game.CanTap("Comprar"));
    }

    [Fact]
    public void A_forwarded_click_arrives_once_however_often_the_button_was_shown()
    {
        var (target, clicks) = (new Button(), 0);
        target.Clicked += () => clicks++;
        var proxy = Target("Atalho", out _).With(new SimulateButtonClick(target));
        using var game = TestGame.Bare(() => proxy);
        // Switches the object off and on again. A handler added at each showing, without being
        // removed, would make the one tap count twice.
        proxy.Hidden().Active = true;
        game.Tap("Atalho");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_active_button_shows_once_every_field_is_long_enough()
    {
        var form = Kit.Row(
            new SceneObject("Nome").Sized(200).With(new TextField(), out var name),
            new SceneObject("Senha").Sized(200).With(new TextField(), out var password),
            Target("Entrar", out var active).Hidden(),
            Target("Apagado", out var dull));
        // The minimum length is 3 and is itself enough: "Ana" passes, while "12" holds the whole
        // form back until it becomes "123". The active and dull buttons swap places, so exactly
        // one is shown in both checks.
        using var game = TestGame.Bare(() => form.With(new ActiveButtonInput(3, [name, password], active, dull)));
        game.Type("Nome", "Ana");
        game.Type("Senha", "12");
        Assert.Equal((false, true), (active.Object.Active, dull.Object.Active));
        game.Type("Senha", "123");
        Assert.Equal((true, false), (active.Object.Active, dull.Object.Active));
    }

    [Theory]
    [InlineData("https://example.com/termos", 1)]
    [InlineData("file:///etc/hostname", 0)]
    public void Only_a_link_to_the_web_is_opened(string address, int opened)
    {
        var label = new Label($"<link=\"{address}\">Termos</link>") { IsRich = true };
        using var game = TestGame.Bare(() => new SceneObject().With(label).With(new OpenLinkURL()));
        // Taps twice in all, here and on the text, yet the web link may be opened just once, so
        // one of the taps must do nothing.
        game.Tap(new SKPoint(10, 10));
        game.Tap("Termos");

        Assert.Equal(opened, game.Shell.Opened.Count);
    }

    [Fact]
    public void The_back_button_swaps_its_scenes_once_it_knows_them()
    {
        var options = new TestOptions { Scenes = { ["Home"] = () => new SceneObject() } };
        using var game = TestGame.Bare(() => Target("Voltar", out _).With(new BackButtonTransition(TestGame.BareScene)), options);
        // The component knows just one scene so far, so the tap must log an error, change nothing
        // and play no sound.
        game.Tap("Voltar");
        Assert.Equal(["[BackButtonTransition] Scenes where not defined!"], game.Recorder.Errors);
        Assert.Empty(game.Recorder.Sounds);

        game.Find<BackButtonTransition>().SetScenes(TestGame.BareScene, "Home");
        game.Tap("Voltar");
        // The curtain is still loaded beside Home, because nothing in this test calls for it to
        // open.
        game.ShouldHaveOnly("Transition", "Home");
        Assert.Equal(["GenericButton"], game.Recorder.Sounds);
    }

    private static SceneObject Target(string name, out Button button) =>
        new SceneObject(name).Sized(200).With(new Button(), out button);
}
