namespace Brimvault.Match.Questions;

/// <summary>A confirmed answer: its position from 1 to 4, its text, and the whole seconds that it took.</summary>
internal readonly record struct AreYouSureStruct(
    long SessionId,
    int Index,
    string Question,
    long QuestionId,
    int Time,
    Prize Prize,
    Action? AnswerNoCallback,
    Action? StopTimer);
