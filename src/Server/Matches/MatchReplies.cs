/*
 * Shapes a match into the objects that the routes send back, and changes nothing in it. State and
 * Verdict both go through one private Describe, which lays out the question, the session and the
 * prizes, and differ only in the stats they hand it. Prizes and coins are looked up in the ladder
 * by steps that the match works out itself.
 */
namespace Brimvault.Server.Matches;

/// <summary>A match as the game's screens read it.</summary>
internal sealed class MatchReplies(PrizeLadder ladder)
{
    /// <summary>Tells nothing of the right answer: given <c>stats</c>, the screen would light one up.</summary>
    public object State(Match match) => Describe(match, stats: null);

    /// <summary>
    /// Reads PaidStep, which Referee.Save moves only when a match is over. A right answer in
    /// mid-climb therefore shows the coins of step 0 unless an earlier loss has already paid.
    /// </summary>
    public object Verdict(Match match) => Describe(match, new
    {
        CorrectAnswerIndex = match.Question.RightPosition,
        EarnedPoints = ladder[match.PaidStep].Coins,
        EarnedWeeklyPoints = ladder[match.PaidStep].Coins,
    });

    /// <summary>
    /// Asking at step 6, Wrong is the prize of step 2 (6 - 1 - 3) and Stop that of step 5; once the
    /// answer is right, Stop becomes that of step 6.
    /// </summary>
    private object Describe(Match match, object? stats) => new
    {
        IsSelectedCorrectAnswer = match.Question.ChosenPosition == match.Question.RightPosition,
        CanRecoverCurrentQuestion = match.RecoveredStep != match.Step,

        // The game takes a reply without a question to mean the million.
        Question = match.Status == MatchStatus.Won ? null : Describe(match.Question),
        Session = new
        {
            match.Id,
            CurrentQuestionIndex = match.Step - 1,
            AttemptsLeftForJumpAbility = match.UsesLeft[Help.Skip],
            AttemptsLeftForSignAbility = match.UsesLeft[Help.Signs],
            AttemptsLeftForCardsAbility = match.UsesLeft[Help.Cards],
            AttemptsLeftForInvitedAbility = match.UsesLeft[Help.Guests],
            AttemptsLeftForRecoverAbility = match.RecoveriesLeft,
            match.SecondsToAnswer,
            SessionQuestions = new[] { new { DeliveredAt = match.Question.DeliveredAt.UtcDateTime } },
        },
        Prize = new
        {
            Win = ladder[match.Step].Prize,
            Wrong = ladder[match.StepKeptByMistake].Prize,
            Stop = ladder[match.KeptStep].Prize,
        },
        Stats = stats,
    };

    /// <summary>
    /// Needs four answers, which QuestionFiles enforces on loading.
    /// </summary>
    private static object Describe(Delivery question) => new
    {
        Id = question.QuestionId,
        IsActive = true,
        Title = question.Text,
        Answer1 = question.Answers[0],
        Answer2 = question.Answers[1],
        Answer3 = question.Answers[2],
        Answer4 = question.Answers[3],
        question.Difficulty,
        question.CategoryId,
        Category = new { Id = question.CategoryId, IsActive = true, Title = question.CategoryTitle },
    };
}
