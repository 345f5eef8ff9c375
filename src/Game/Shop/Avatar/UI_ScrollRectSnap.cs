namespace Brimvault.Shop.Avatar;

/// <summary>A carousel that glides until one panel stands in its middle. Panels shrink as they leave it.</summary>
internal sealed class UI_ScrollRectSnap(SceneObject panel) : Component
{
    private const float GlidePerSecond = 10;
    private const float SideScale = 0.62f;

    private UI_PanelCustomization[] _button = [];
    private int _minButtonNum;
    private bool _targetNearestButton = true;

    public static Vector2 AnchoredPosition(Component component) => component.Object.Position;

    public void Initialize() => _button = [.. panel.FindAll<UI_PanelCustomization>()];

    public void ArrowGo(int index) => (_targetNearestButton, _minButtonNum) = (false, index);

    public void LerpToButton(float position)
    {
        // The last fraction of a unit is skipped, so that the carousel comes to rest and is no longer repainted.
        var x = float.Lerp(panel.Position.X, position, Math.Clamp(DeltaTime * GlidePerSecond, 0, 1));
        panel.Position = panel.Position with { X = Math.Abs(position - x) < 0.5f ? position : x };
    }

    protected override void Update()
    {
        if (_button.Length == 0)
            return;

        for (var i = 0; _targetNearestButton && i < _button.Length; i++)
        {
            if (Distance(_button[i]) <= Distance(_button[_minButtonNum]))
                _minButtonNum = i;
        }

        LerpToButton(-AnchoredPosition(_button[_minButtonNum]).X);
        foreach (var item in _button)
            item.Object.Scale = new Vector2(float.Lerp(1, SideScale, Math.Min(1, Distance(item) / UI_Avatar.PanelSpacing)));
    }

    private float Distance(Component item) => Math.Abs(panel.Position.X + AnchoredPosition(item).X);
}
