namespace Brimvault.Harness;

// What a player does. A control is named by a text on it, or by its object's name when it shows only an icon.
internal sealed partial class TestGame
{
    /// <summary>
    /// Waits until the control can be reached and has stopped moving, scrolling to it if need be, and clicks it.
    /// </summary>
    public void Tap(string target, int times = 1)
    {
        var point = Reach(target);
        for (var click = 1; click <= times; click++)
            Post(new PointerPressed(point, click), new PointerReleased(point));

        Step();
    }

    public void Tap(SKPoint point)
    {
        Post(new PointerPressed(point), new PointerReleased(point));
        Step();
    }

    /// <summary>Whether a click on it would reach a control that reacts, right now.</summary>
    public bool CanTap(string target) => Locate(target) is not null;

    /// <summary>Clicks a text field, named by its placeholder or its object's name, and replaces what it holds.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Post(new KeyPressed(EditKey.SelectAll), new KeyPressed(EditKey.Delete), new TextTyped(text));
        Step();
    }

    public void Press(EditKey key, bool shift = false)
    {
        Post(new KeyPressed(key, shift));
        Step();
    }

    /// <summary>Turns the wheel at a point, towards the end of a list, and lets the list come to rest.</summary>
    public void Wheel(SKPoint point, float notches)
    {
        Post(new WheelTurned(point, new Vector2(0, -notches)));
        Play(1.5);
    }

    public void Drag(SKPoint from, SKPoint to)
    {
        const int Moves = 8;
        Post(new PointerPressed(from));
        for (var move = 1f; move <= Moves; move++)
        {
            Post(new PointerMoved(new SKPoint(float.Lerp(from.X, to.X, move / Moves), float.Lerp(from.Y, to.Y, move / Moves))));
            Step();
        }

        Post(new PointerReleased(to));
        Step();
    }

    public void Post(params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
            Engine.Input.Post(input);
    }

    private SKPoint Reach(string target)
    {
        SKPoint? point = null;
        PlayUntil(
            () =>
            {
                var before = point;
                point = Locate(target);
                if (point is null && Candidates(target).FirstOrDefault(HitTest.IsUncovered) is { } hidden)
                    ScrollTo(hidden);

                return point is { } now && before is { } then && SKPoint.Distance(now, then) < 1.5f;
            },
            expected: $"'{target}' to be tappable");
        return point!.Value;
    }

    private static void ScrollTo(SceneObject target)
    {
        for (var node = target.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<ScrollView>() is { IsRunning: true } view)
                view.Reveal(target);
        }
    }

    private SKPoint? Locate(string target) =>
        Engine.IsChangingScenes && !Engine.IsInBackground
            ? null
            : Candidates(target).Where(IsReachable).Select(node => (SKPoint?)Middle(node)).LastOrDefault();

    private bool IsReachable(SceneObject node) =>
        IsVisible(node, 1)
        && node.FindAbove<Control>() is { IsUsable: true } control
        && HitTest.At(Middle(node))?.FindAbove<Control>() == control;

    private static IEnumerable<SceneObject> Candidates(string target)
    {
        return SceneManager.FindAll<Component>()
            .Where(component => component switch
            {
                Label label => Matches(label.PlainText) && label.Object.FindAbove<Control>() is not null,
                TextField field => Matches(field.Placeholder) || Matches(field.Object.Name),
                Control control => Matches(control.Object.Name),
                _ => false,
            })
            .Select(component => component.Object);

        bool Matches(string text) => text.Trim().Equals(target, StringComparison.OrdinalIgnoreCase);
    }
}
