namespace Brimvault.Server.Questions;

/// <summary>One question of the bank, with a difficulty from 1 to 4.</summary>
public sealed record Question(int Id, int Difficulty, string Text, string Right, IReadOnlyList<string> Wrong);

/// <summary>A subject that a theme match can be played on: one file of the bank.</summary>
public sealed record Category(int Id, string Title, string Description, IReadOnlyList<Question> Questions);
