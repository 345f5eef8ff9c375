namespace Brimvault.Framework.Unused;

/// <summary>Shows its selection by the opacity of its own canvas group.</summary>
internal sealed class SelectCanvasGroupAlpha(int id, float alphaOnSelect, float alphaOnUnSelect) : SelectableMember(id)
{
    protected override void Show(bool isSelected) =>
        Object.Get<CanvasGroup>().Alpha = isSelected ? alphaOnSelect : alphaOnUnSelect;
}

/// <summary>Shows its selection by the sprite of its own image.</summary>
internal sealed class SelectImage(int id, Sprite? selectedSprite, Sprite? unselectedSprite) : SelectableMember(id)
{
    protected override void Show(bool isSelected) => Object.Get<Image>().Sprite = isSelected ? selectedSprite : unselectedSprite;
}

/// <summary>Shows its selection by the colour of its own label.</summary>
internal sealed class SelectTextColor(int id) : ColouredMember(id)
{
    protected override void Show(bool isSelected) => Tint(Object.Get<Label>(), isSelected);
}

/// <summary>Shows its selection by a sprite and the colour of a label.</summary>
internal sealed class SelectImageTextColor(int id, Image image, Label text) : ColouredMember(id)
{
    public required Sprite? SelectedSprite { get; init; }

    public required Sprite? UnselectedSprite { get; init; }

    protected override void Show(bool isSelected)
    {
        image.Sprite = isSelected ? SelectedSprite : UnselectedSprite;
        Tint(text, isSelected);
    }
}

/// <summary>Shows its selection by the colour of its own graphic and, when it has one, the sprite of a frame.</summary>
internal sealed class SelectImageColorParentImage(int id) : ColouredMember(id)
{
    public Image? ParentImage { get; init; }

    public Sprite? SelectedParentSprite { get; init; }

    public Sprite? UnselectedParentSprite { get; init; }

    protected override void Show(bool isSelected)
    {
        Tint(Object.Get<Graphic>(), isSelected);
        ParentImage?.Sprite = isSelected ? SelectedParentSprite : UnselectedParentSprite;
    }
}

/// <summary>Shows its selection by rising, and by the colours of its own graphic and of a label.</summary>
internal sealed class SelectImageColorMoveYTextColor(int id, Label text) : ColouredMember(id)
{
    private const float MoveSeconds = 0.3f;

    public required float SelectedPositionY { get; init; }

    public float UnselectedPositionY { get; init; }

    public required SKColor SelectedColorText { get; init; }

    public required SKColor UnselectedColorText { get; init; }

    protected override void Show(bool isSelected)
    {
        Tint(Object.Get<Graphic>(), isSelected);
        Object.MoveY(isSelected ? SelectedPositionY : UnselectedPositionY, MoveSeconds);
        text.Color = isSelected ? SelectedColorText : UnselectedColorText;
    }
}
