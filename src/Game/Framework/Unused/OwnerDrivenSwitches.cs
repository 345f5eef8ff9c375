namespace Brimvault.Framework.Unused;

/// <summary>A switch shown by a sprite and by two labels that trade colours. Its owner wires it.</summary>
internal sealed class StateSpriteText(Sprite onSprite, Sprite offSprite, SKColor onTextColor, SKColor offTextColor, Label[] texts)
    : StateSwitch
{
    public void Initialize() => WireToOwnerOrSelf();

    public override void OnStateChanged(bool state)
    {
        Object.Get<Image>().Sprite = state ? onSprite : offSprite;
        (texts[0].Color, texts[1].Color) = state ? (onTextColor, offTextColor) : (offTextColor, onTextColor);
    }
}

/// <summary>A switch whose handle slides across, and changes its look on arriving.</summary>
internal abstract class SliderSwitch(Slider slider, float transitionTime) : StateSwitch
{
    public override void OnStateChanged(bool state) =>
        Object.Animate(() => slider.Value, value => slider.Value = value, state ? 1 : 0, transitionTime)
            .Eased(Ease.InOutCirc)
            .Then(() => Show(state));

    protected override void Start() => Object.Get<Button>().Clicked += ReportClick;

    protected abstract void Show(bool state);
}

/// <summary>A sliding switch whose handle changes sprite.</summary>
internal sealed class StateSpriteSlider(
    Sprite onSprite, Sprite offSprite, Slider slider, Image handleSprite, float transitionTime)
    : SliderSwitch(slider, transitionTime)
{
    protected override void Show(bool state) => handleSprite.Sprite = state ? onSprite : offSprite;
}

/// <summary>A sliding switch whose handle and panel change colour.</summary>
internal sealed class StateColorSpriteSlider(
    SKColor onColor, SKColor offColor, Slider slider, Graphic handleSprite, Graphic panelSprite, float transitionTime)
    : SliderSwitch(slider, transitionTime)
{
    protected override void Show(bool state) => handleSprite.Color = panelSprite.Color = state ? onColor : offColor;
}
