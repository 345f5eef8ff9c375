namespace Brimvault.Match.Lifelines.Cards;

/// <summary>A card that lifts under the pointer and turns over.</summary>
internal sealed class UI_CardButton(Image image, Button button) : Component
{
    private const float TurnSeconds = 0.2f;
    private const float HoverLift = 14;

    private Tween? _turning;

    public void Initialize(int position, Action<int> callback) => button.Clicked += () => callback(position);

    public void SetImage(Sprite? face) => image.Sprite = face ?? image.Sprite;

    /// <summary>Turns it edge-on.</summary>
    public void SelectCard() => _turning = TurnTo(0);

    /// <summary>Turns it back, with a new face if there is one. A quick reply waits for the first half of the turn.</summary>
    public void EnableCard(Sprite? face)
    {
        if (_turning is { IsOver: false })
        {
            _turning.Then(() => EnableCard(face));
            return;
        }

        SetImage(face);
        TurnTo(1);
    }

    protected override void Update() => image.Object.Position = new Vector2(0, button.IsHovered ? HoverLift : 0);

    private Tween TurnTo(float width) => Object.ScaleTo(new Vector2(width, 1), TurnSeconds);
}
