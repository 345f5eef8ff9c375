/*
 * Sends pointer events to small scenes and checks which controls respond. Buttons made by ButtonAt
 * write their names to the shared Trace when clicked, other handlers add their values, and
 * ShouldHaveTraced compares the whole sequence, so an unwanted click fails a test as surely as a
 * missing one. Positions are in a window where one content unit is one pixel.
 */
namespace Brimvault.Platform.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_click_needs_press_and_release_on_the_same_usable_control()
    {
        Show(ButtonAt(0, "under"), new SceneObject().With(new CanvasGroup(), out var group).Add(ButtonAt(0, "over")));
        var (inside, outside) = (new SKPoint(50, 50), new SKPoint(900, 900));

        Tap(inside);
        Assert.Equal(Cursor.Hand, Engine.Input.Cursor);
        // Neither pair is a click: one is released off the button, the other pressed off it.
        Send(new PointerPressed(inside), new PointerReleased(outside), new PointerPressed(outside), new PointerReleased(inside));
        // A group that is not interactable still blocks the pointer, so this tap reaches neither
        // button; only once BlocksPointer is off does a tap fall through to the one under it.
        group.Interactable = false;
        Tap(inside);
        Assert.Equal(Cursor.Arrow, Engine.Input.Cursor);
        group.BlocksPointer = false;
        Tap(inside);

        ShouldHaveTraced("over, under");
    }

    [Fact]
    public void A_double_click_cannot_pass_under_the_overlay_that_its_first_click_opened()
    {
        Catalogue["Overlay"] = () => new SceneObject().With(new Box(SKColors.Transparent) { BlocksPointer = true });
        Show(ButtonAt(0, "buy").Capture(out Button button));
        button.Clicked += () => SceneManager.Load("Overlay", LoadMode.OnTop);
        var point = MiddleOf(button.Object);

        // The second press lands where the button still stands, so only the overlay's transparent,
        // blocking box can keep "buy" from being traced twice.
        Send(new PointerPressed(point), new PointerReleased(point), new PointerPressed(point, 2), new PointerReleased(point));
        Step();

        ShouldHaveTraced("buy");
        Assert.True(Engine.Input.IsIdle);
    }

    [Fact]
    public void In_the_background_only_what_stands_in_front_of_the_game_takes_a_click()
    {
        Catalogue["Overlay"] = () => new SceneObject();
        Show(ButtonAt(0, "league").Capture(out Button button));
        button.Clicked += () => SceneManager.Load("Overlay", LoadMode.OnTop);
        var close = Engine.ShowSurface(ButtonAt(200, "close"));
        var point = MiddleOf(button.Object);

        Engine.Cover();
        Send(new PointerPressed(point), new PointerReleased(point), new PointerPressed(point, 2), new PointerReleased(point));
        Tap(close);
        Engine.Uncover();
        Step();

        ShouldHaveTraced("close");
        // The covered button's click must be dropped, not held back: even after uncovering and a
        // step, no overlay has loaded.
        Assert.Null(SceneManager.Find("Overlay"));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_its_hidden_rows_cannot_be_hit()
    {
        var rows = new SceneObject().Top(0, 1000).Add(ButtonAt(100, "shown"), ButtonAt(400, "hidden"));
        Show(Place(0, 0, 300, 300).With(new Mask()).With(new ScrollView(rows), out var list).Add(rows));

        // The second button spans 400 to 500, below the mask's edge at 300, so this tap must hit
        // nothing.
        Tap(new SKPoint(50, 450));
        // Dragging up by 50 moves the first button to 50..150, still under the release at 140; it
        // is the drag that prevents the click, not a miss.
        Send(new PointerPressed(new(50, 190)), new PointerMoved(new(50, 140)), new PointerReleased(new(50, 140)));
        Assert.Equal(50, list.Offset);
        Send(new WheelTurned(new(50, 50), new Vector2(0, -20)));
        Pass(2);

        // The wheel stops at the end of the list: 1000 of rows less the 300 in view.
        Assert.Equal(700, list.Offset);
        ShouldHaveTraced("");
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_ends_and_a_toggle_switches()
    {
        var (handle, mark) = (new SceneObject().Width(100), new SceneObject().Hidden());
        Show(
            Place(0, 0, 500, 100).With(new Slider(handle), out var slider).Add(handle),
            Place(0, 200, 100, 100).With(new Toggle(mark), out var toggle).Add(mark));
        slider.Changed += value => Trace.Add($"{value}");
        toggle.Changed += isOn => Trace.Add($"{isOn}");

        // The handle's middle travels from 50 to 450, so 150 gives 100 / 400 = 0.25; at 900 the
        // value is held to 1, though the pointer has also left the slider vertically.
        Send(new PointerPressed(new(150, 50)), new PointerMoved(new(900, 700)), new PointerReleased(new(900, 700)));
        Tap(toggle.Object);
        Tap(toggle.Object);

        ShouldHaveTraced("0.25, 1, True, False");
    }

    [Theory]
    [InlineData(100)]
    [InlineData(1800)]
    public void A_dropdown_opens_within_the_window_at_its_choice_and_closes_on_a_choice_or_a_click_outside(float top)
    {
        var caption = new Label();
        var dropdown = new Dropdown(
            caption, rows => new SceneObject().Add(rows), (option, _) => new SceneObject(option.Text).With(new Button()))
        {
            // Option n reads 1900 + n, so the list opens at 1950 and choosing "1952" reports 52.
            Options = [.. Enumerable.Range(1900, 100).Select(year => new DropdownOption($"{year}"))],
            Value = 50,
        };
        var root = Show(ButtonAt(0, "behind"), Place(200, top, 400, 100).With(caption).With(dropdown));
        dropdown.Changed += value => Trace.Add($"chose {value}");

        Tap(dropdown.Object);
        Assert.True(root.ScreenBounds.Contains(SceneManager.FindFirst<ScrollView>()!.Object.ScreenBounds));
        Tap(SceneManager.FindAll<Button>().Single(row => row.Object.Name == "1952").Object);
        Assert.Equal(("1952", false), (caption.Text, dropdown.IsOpen));

        Tap(dropdown.Object);
        // This point lies on the button behind, yet the trace gains no "behind": the click that
        // closes the list goes no further.
        Tap(new SKPoint(50, 50));
        Assert.False(dropdown.IsOpen);
        ShouldHaveTraced("chose 52");

        Tap(dropdown.Object);
        // Destroying the scene while the list is open must take the list with it and leave no root
        // behind.
        root.Destroy();
        Assert.Empty(Engine.Roots.All);
    }

    private SceneObject ButtonAt(float top, string name)
    {
        var button = new Button();
        // The name is traced before any handler that a test adds later runs.
        button.Clicked += () => Trace.Add(name);
        return Place(0, top, 100, 100).With(button);
    }
}
