namespace Brimvault.Match.Theme;

/// <summary>Names the animation of each of the host's five reactions.</summary>
internal sealed class FillCharacterAnimation(
    string idleAnimationName,
    string WrongAimationName,
    string RightAnimationName,
    string YesAnimationName,
    string NoAnimationName) : Component, IFillCharacterAnimation
{
    public enum CharacterAnimations
    {
        Idle,
        Wrong,
        Right,
        Yes,
        No,
    }

    public Dictionary<int, string> GetAnimations() => new()
    {
        [(int)CharacterAnimations.Idle] = idleAnimationName,
        [(int)CharacterAnimations.No] = NoAnimationName,
        [(int)CharacterAnimations.Right] = RightAnimationName,
        [(int)CharacterAnimations.Wrong] = WrongAimationName,
        [(int)CharacterAnimations.Yes] = YesAnimationName,
    };
}
