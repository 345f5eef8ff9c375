namespace Brimvault.Platform.Ui;

public sealed record DropdownOption(string Text, Sprite? Image = null);

/// <summary>A control that shows the chosen option in a caption, and opens a list to choose from.</summary>
/// <param name="caption">Shows the text of the chosen option.</param>
/// <param name="listTemplate">Builds the panel of the open list around its scrolling rows.</param>
/// <param name="rowTemplate">Builds a row with a <see cref="Button"/> in it, told whether its option is the chosen one.</param>
public sealed class Dropdown(
    Label caption, Func<SceneObject, SceneObject> listTemplate, Func<DropdownOption, bool, SceneObject> rowTemplate)
    : Control
{
    private const float ListGap = 12;

    private SceneObject? _popUp;
    private int _value;

    public event Action<int>? Changed;

    /// <summary>Setting them chooses the first, without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            (field, _value) = ([.. value], 0);
            caption.Text = Chosen?.Text ?? "";
            Close();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (value == _value)
                return;

            _value = value;
            caption.Text = Options[value].Text;
            Changed?.Invoke(value);
        }
    }

    public DropdownOption? Chosen => Options.ElementAtOrDefault(_value);

    public bool IsOpen => _popUp is { IsDestroyed: false };

    public float RowHeight { get; init; } = 96;

    /// <summary>Room between the edge of the list's panel and its rows.</summary>
    public float ListPadding { get; init; } = 12;

    /// <summary>How many rows the open list shows at most. A half row tells the player that there is more.</summary>
    public float VisibleRows { get; init; } = 6.5f;

    public void Close()
    {
        _popUp?.Destroy();
        _popUp = null;
    }

    protected override void OnTap(SKPoint point)
    {
        if (Options.Count > 0 && !IsOpen)
            Open();
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        var rows = new SceneObject("Rows").With(new ColumnLayout()).Add(Options.Select(BuildRow)).Top(0);
        var view =
            new SceneObject("View").With(new Mask()).With(new ScrollView(rows), out var scroll).Add(rows).Inset(ListPadding);
        var outside = new SceneObject("Outside").With(new Outside(), out var backdrop).Bleed();
        backdrop.PointerDown += Close;

        // A root of its own keeps the list clear of the masks and layouts that the control sits in.
        _popUp = new SceneObject("Dropdown list").OnLayer(Object.Root.Layer).Add(outside, Place(listTemplate(view)));
        Engine.Current.Roots.Add(_popUp);
        _popUp.LayOutNow();
        _popUp.Enter(Object.Loop!, Object.Scene);
        scroll.Offset = (_value + 0.5f) * RowHeight - view.Size.Y / 2;
    }

    private SceneObject BuildRow(DropdownOption option, int index)
    {
        var row = rowTemplate(option, index == _value).Height(RowHeight).Capture(out Button button);
        button.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }

    /// <summary>Hangs the list under the control, or over it when it does not fit and there is more room there.</summary>
    private SceneObject Place(SceneObject list)
    {
        var canvas = Engine.Current.Viewport.Canvas;
        var control = SKMatrix.CreateScale(1 / Screen.Scale, 1 / Screen.Scale).MapRect(Object.ScreenBounds);
        var (above, below) = (control.Top - 2 * ListGap, canvas.Bottom - control.Bottom - 2 * ListGap);
        var height = Math.Min(Math.Min(Options.Count, VisibleRows) * RowHeight + 2 * ListPadding, Math.Max(above, below));
        var top = height <= below ? control.Bottom + ListGap : control.Top - ListGap - height;
        return list.Left(control.Left - canvas.Left, control.Width).Top(top, height);
    }

    private sealed class Outside : Control
    {
        protected internal override Cursor CursorAt(SKPoint point) => Cursor.Arrow;
    }
}
