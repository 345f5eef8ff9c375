namespace Brimvault.Match.Theme;

/// <summary>Tells a <see cref="CharacterAnimation"/> which animation each id stands for.</summary>
internal interface IFillCharacterAnimation
{
    Dictionary<int, string> GetAnimations();
}
