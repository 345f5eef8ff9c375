/*
 * Supplies the table in which CharacterAnimation looks up a reaction's animation, so that callers
 * deal in enum values while the names come from whoever constructs the component.
 */
namespace Brimvault.Match.Theme;

/// <summary>Names the animation of each of the host's five reactions.</summary>
internal sealed class FillCharacterAnimation(
    string idleAnimationName,
    string wrongAimationName,
    string rightAnimationName,
    string yesAnimationName,
    string noAnimationName) : Component, IFillCharacterAnimation
{
    private readonly string WrongAimationName = wrongAimationName;
    private readonly string RightAnimationName = rightAnimationName;
    private readonly string YesAnimationName = yesAnimationName;
    private readonly string NoAnimationName = noAnimationName;

    /// <summary>
    /// The values serve as the dictionary's keys, and CharacterAnimationController casts to the
    /// same numbers. A reaction added here also needs an entry in GetAnimations, or playing it only
    /// logs a warning.
    /// </summary>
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
