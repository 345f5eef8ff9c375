/*
 * Pairs question difficulties with pictures, which are looked up by a search in list order.
 */
namespace Brimvault.Framework.Unused;

/// <summary>The picture that stands for each difficulty of question.</summary>
internal sealed record DifficultyCollection(IReadOnlyList<DifficultyImage> Images)
{
    /// <summary>
    /// The first match wins if a difficulty is listed twice; with no match the result is null.
    /// </summary>
    public DifficultyImage? GetDifficultyImagePerDifficultyOrNull(QuestionDifficulties difficulty) =>
        Images.FirstOrDefault(image => image.Difficulty == difficulty);
}

internal sealed record DifficultyImage(QuestionDifficulties Difficulty, Sprite Image);

internal enum QuestionDifficulties
{
    Easy,
    Med,
    Hard,
    Expert,
}
