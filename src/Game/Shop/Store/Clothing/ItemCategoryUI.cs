/*
 * Keeps one dot for each row of a category, marks the current one and passes each turn of the page
 * to the snapping strip. CreateDot has to run once per row before the arrows can reach that row,
 * since TurnTo takes the number of dots as its limit.
 */
namespace Brimvault.Shop.Store.Clothing;

/// <summary>The page dots and arrows of a category. They show only when there is a second page to turn to.</summary>
internal sealed class ItemCategoryUI(
    ScrollRectSnapUI scrollUI, SceneObject pager, SceneObject dotParent, Button forwardButton, Button backButton) : Component
{
    private readonly List<Box> _dots = [];

    public int rowIndex { get; private set; }

    public void CreateDot()
    {
        _dots.Add(dotParent.Instantiate(() => Kit.Disc(Palette.Teal, 20)).Get<Box>());
        pager.Active = _dots.Count > 1;
    }

    public void UpdateDots()
    {
        foreach (var (index, dot) in _dots.Index())
            dot.Color = index == rowIndex ? Palette.Gold : Palette.Teal;
    }

    public void NextRow() => TurnTo(rowIndex + 1);

    public void PreviousRow() => TurnTo(rowIndex - 1);

    protected override void Awake()
    {
        forwardButton.Clicked += NextRow;
        backButton.Clicked += PreviousRow;
    }

    private void TurnTo(int row)
    {
        // With three dots, rows 0 to 2 are valid: a step forward from 2 asks for 3 and is dropped,
        // so the arrows stop at either end.
        if (row < 0 || row >= _dots.Count)
            return;

        rowIndex = row;
        UpdateDots();
        scrollUI.ArrowGo(row);
    }
}
