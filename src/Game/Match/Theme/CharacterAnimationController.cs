using static Brimvault.Match.Theme.FillCharacterAnimation;

namespace Brimvault.Match.Theme;

/// <summary>Makes the host react to what the player does.</summary>
internal sealed class CharacterAnimationController(CharacterAnimation character) : Component
{
    private const float INITIAL_DELAY = 0.2f;
    private const float WRONG_ANSWER_TIME = 2;

    public void PlayIdle() => Play(CharacterAnimations.Idle);

    /// <summary>A tease, drawn at random so that it gives nothing away.</summary>
    public void PlayConfirmation() => Play(App.Random.NextSingle() >= 0.5f ? CharacterAnimations.Yes : CharacterAnimations.No);

    public void PlayQuestionResult(bool isRight)
    {
        Play(isRight ? CharacterAnimations.Right : CharacterAnimations.Wrong);
        if (!isRight)
            After(WRONG_ANSWER_TIME, PlayIdle);
    }

    public void PlayAnimation(int id) => character.PlayAnimation(id);

    protected override void Start() => character.Initialize(() => After(INITIAL_DELAY, PlayIdle));

    private void Play(CharacterAnimations reaction) => PlayAnimation((int)reaction);
}
