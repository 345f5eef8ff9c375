namespace Brimvault.Framework.Widgets;

/// <summary>A switch shown by a sprite. Its owner keeps the state, and must subscribe before the switch starts.</summary>
internal sealed class StateSprite(Sprite? onSprite, Sprite? offSprite, Image? imageSprite = null) : StateSwitch
{
    public override void OnStateChanged(bool state)
    {
        var image = imageSprite ?? Object.Get<Image>();
        image.Color = onSprite is null ? SKColors.Empty : SKColors.White;
        image.Sprite = state ? onSprite : offSprite;
    }

    protected override void Start() => WireToOwnerOrSelf();
}
