namespace Brimvault.Shop.Avatar;

/// <summary>One item of a carousel, pictured for whichever body is chosen.</summary>
internal sealed class UI_PanelCustomization(GenreTypeVariable genreTypeVariable, Image imagePanel) : Component
{
    private Sprite? _maleSprite;
    private Sprite? _femaleSprite;

    public void Initialize(Sprite? male, Sprite? female) => (_maleSprite, _femaleSprite) = (male, female);

    protected override void Update() =>
        imagePanel.Sprite = genreTypeVariable.Value == GenreTypes.Avatar_Masculino ? _maleSprite : _femaleSprite;
}
