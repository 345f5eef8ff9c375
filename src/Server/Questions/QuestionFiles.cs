/*
 * Loads each JSON file of the questions folder as one category, with an icon of the same name, and
 * builds the bank from them. Checks run while reading, and the first problem found stops the load,
 * so a bank is returned only when every file has passed. The sets of ids and texts span all files,
 * which is what makes both unique across the whole bank.
 */
using Brimvault.Server.Content;

namespace Brimvault.Server.Questions;

/// <summary>Reads the bank from <c>questions/</c> and checks everything that the matches and the screens rely on.</summary>
internal static class QuestionFiles
{
    private const int MaxQuestionLength = 120;
    private const int MaxAnswerLength = 36;

    public static QuestionBank Read(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "questions");
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        if (paths.Length == 0)
            throw new BackendException($"{folder}: there are no questions.");

        List<Category> categories = [];
        // The classic category has no file, so its icon is entered by hand. That also reserves its
        // id: a file that uses it fails the TryAdd below.
        Dictionary<int, byte[]> icons = new() { [QuestionBank.Classic.Id] = Icon(folder, "classico") };
        HashSet<int> ids = [];
        // Ignores case, so two texts that differ only in capitals clash, which is stricter than
        // the bank's own lookup by text.
        HashSet<string> texts = new(StringComparer.OrdinalIgnoreCase);
        // A fixed order makes the same damaged content report the same file each time.
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var file = new ContentFile(path);
            var category = file.Read<Category>();
            file.Require(!string.IsNullOrWhiteSpace(category.Title), "the category has no title");
            file.Require(
                icons.TryAdd(category.Id, Icon(folder, Path.GetFileNameWithoutExtension(path))),
                $"the category id {category.Id} is taken");

            foreach (var question in category.Questions)
            {
                if (question is null)
                    throw file.Fault("a question is null");
                if (ProblemOf(question, ids, texts) is { } problem)
                    throw file.Fault($"question {question.Id} {problem}");
            }

            // Each difficulty is known to be 1 to 4 by now, so four distinct values mean that none
            // is missing. The Dealer relies on this: an empty pool would leave it without a
            // question to deal.
            file.Require(
                category.Questions.DistinctBy(question => question.Difficulty).Count() == QuestionBank.Difficulties,
                "a theme match needs questions of every difficulty");
            categories.Add(category);
        }

        return new QuestionBank(categories, icons);
    }

    /// <summary>
    /// Gives the first problem, or null for a sound question. Testing the id and text also records
    /// them, so calling it twice for one question would report a duplicate.
    /// </summary>
    private static string? ProblemOf(Question question, HashSet<int> ids, HashSet<string> texts)
    {
        string[] answers = [question.Right, .. question.Wrong];
        if (!ids.Add(question.Id))
            return "has the id of another";
        if (!texts.Add(question.Text))
            return "has the text of another";
        if (question.Difficulty is < 1 or > QuestionBank.Difficulties)
            return $"needs a difficulty from 1 to {QuestionBank.Difficulties}";
        if (!Fits(question.Text, MaxQuestionLength))
            return $"needs a text of 1 to {MaxQuestionLength} characters";
        if (!answers.All(answer => Fits(answer, MaxAnswerLength)))
            return $"needs answers of 1 to {MaxAnswerLength} characters";
        // One right and three wrong answers, compared without case: "Rio" and "rio" count as the
        // same. Distinct texts also let the Dealer find the right answer by its text after
        // shuffling.
        if (answers.Length != 4 || answers.Distinct(StringComparer.OrdinalIgnoreCase).Count() != 4)
            return "needs four different answers";
        return null;
    }

    private static bool Fits(string text, int maxLength) => !string.IsNullOrWhiteSpace(text) && text.Length <= maxLength;

    private static byte[] Icon(string folder, string name) => new ContentFile(folder, "icons", name + ".png").Bytes();
}
