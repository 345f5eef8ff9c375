namespace Brimvault.Match.Questions;

/// <summary>The looks of an answer. Only <see cref="Clickable"/> takes presses.</summary>
internal enum AnswerState
{
    Clickable = 0,
    Selected = 1,
    Unselected = 2,
    Correct = 3,
    Wrong = 4,
}

/// <summary>One look: the plate, the disc with the number, and the icon that tells it apart without colour.</summary>
internal sealed record AnswerStateInfo(
    AnswerState state,
    ButtonStyle plate,
    SKColor numberImageColor,
    SKColor numberTextColor,
    string? mark = null,
    float alphaColor = 1);

/// <summary>The settings of every look.</summary>
internal sealed class AnswerStatesData(params AnswerStateInfo[] answerStates)
{
    public static readonly AnswerStatesData Standard = new(
        new(AnswerState.Clickable, ButtonStyle.Teal, Palette.Deep, Palette.Gold),
        new(AnswerState.Selected, ButtonStyle.Cream with { LipColor = Palette.Amber }, Palette.Gold, Palette.Ink, "lock"),
        new(AnswerState.Unselected, ButtonStyle.Teal, Palette.Deep, Palette.Gold, alphaColor: 0.4f),
        new(AnswerState.Correct, ButtonStyle.Mint, Palette.Cream, Palette.Ink, "check"),
        new(AnswerState.Wrong, ButtonStyle.Coral, Palette.Cream, Palette.Ink, "close"));

    public AnswerStateInfo GetAnswerStateInfo(AnswerState state) => answerStates.First(info => info.state == state);
}
