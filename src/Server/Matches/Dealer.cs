using Brimvault.Server.Questions;

namespace Brimvault.Server.Matches;

/// <summary>Everything in a match that is left to chance: the questions, the cards and the advice.</summary>
internal sealed class Dealer(QuestionBank bank, HistoryStore history, Random random, TimeProvider time)
{
    private static readonly double[] ChanceOfRightAdvice = [0.9, 0.8, 0.65, 0.5];

    /// <summary>Draws among the questions that the player has not met; when there are none, the one met longest ago.</summary>
    public Delivery Deal(long playerId, int[] categoryIds, int step, Arrival arrival)
    {
        var pool = bank.Pool(Match.DifficultyOf(step), categoryIds);
        var turns = history.TurnsSeen(playerId);
        var unseen = pool.FindAll(question => !turns.ContainsKey(question.Id));
        var question = unseen.Count > 0 ? unseen[random.Next(unseen.Count)] : pool.MinBy(seen => turns[seen.Id])!;
        history.MarkSeen(playerId, question.Id, turns.Values.DefaultIfEmpty().Max() + 1);

        string[] answers = [question.Right, .. question.Wrong];
        random.Shuffle(answers);
        var category = bank.CategoryOf(question.Id)!;
        return new Delivery
        {
            QuestionId = question.Id,
            Text = question.Text,
            Difficulty = question.Difficulty,
            CategoryId = category.Id,
            CategoryTitle = category.Title,
            Answers = answers,
            RightPosition = Array.IndexOf(answers, question.Right) + 1,
            Arrival = arrival,
            DeliveredAt = time.GetUtcNow(),
        };
    }

    /// <summary>Removes none to all of the wrong answers that are still standing, and says which.</summary>
    public int[] DrawCard(Delivery question)
    {
        var wrong = question.WrongPositionsLeft();
        random.Shuffle(wrong);
        int[] removed = [.. wrong.Take(random.Next(wrong.Length + 1)).Order()];
        question.Removed.AddRange(removed);
        return removed;
    }

    /// <summary>The position that each of several advisers would choose.</summary>
    public int[] Advise(Delivery question, int advisers)
    {
        var wrong = question.WrongPositionsLeft();
        return [.. Enumerable.Range(0, advisers).Select(_ => Choose())];

        int Choose() => wrong.Length == 0 || random.NextDouble() < ChanceOfRightAdvice[question.Difficulty - 1]
            ? question.RightPosition
            : wrong[random.Next(wrong.Length)];
    }
}
