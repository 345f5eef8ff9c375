/*
 * Checks the shipped questions themselves: that there are enough of them, that the form of an
 * answer does not betray the right one, and that real matches can be played through. The
 * statistical tests read the bank directly through Categories and Questions, and ShareOfRight
 * measures how often length alone picks the right answer. The last two tests play against a
 * backend which, through the ContentFolder override, serves the same bank.
 */
using Brimvault.Server.Questions;

namespace Brimvault.Server.Tests;

public sealed class ShippedBankTests : BackendTest
{
    /// <summary>
    /// Compared with an answer's first word, ignoring case, so "os" and "Os" both count.
    /// </summary>
    private static readonly HashSet<string> LittleWords = new(
        [
            "O", "A", "Os", "As", "Um", "Uma", "De", "Do", "Da", "Dos", "Das", "Em", "No", "Na", "Num", "Numa", "Por",
            "Com", "Para",
        ],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Replaces the folder for the whole class, so the backend and the direct reads below use the
    /// same questions.
    /// </summary>
    protected override string ContentFolder => SmallContent.Shipped;

    /// <summary>
    /// The bank is loaded again at each access, so hold the result in a local if a test needs it
    /// repeatedly.
    /// </summary>
    private IReadOnlyList<Category> Categories => QuestionBank.Load(ContentFolder).Categories;

    private IEnumerable<Question> Questions => Categories.SelectMany(category => category.Questions);

    [Fact]
    public void Twelve_categories_have_twenty_questions_at_every_difficulty()
    {
        Assert.InRange(Categories.Count, 12, int.MaxValue);
        Assert.All(Categories, category => Assert.All(
            category.Questions.CountBy(question => question.Difficulty),
            count => Assert.InRange(count.Value, 20, int.MaxValue)));
    }

    /// <summary>
    /// With four answers, a blind guess is right in 25 percent of cases, and the band lies around
    /// that figure. Ties count for neither the longest nor the shortest.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_longest_or_the_shortest_answer_is_right_in_15_to_30_percent_of_the_questions(bool longest)
    {
        var share = ShareOfRight(Questions, longest);

        Assert.True(share is >= 0.15 and <= 0.30, $"The {(longest ? "longest" : "shortest")} answer is right in {share:P1}.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_theme_match_on_any_category_gives_nothing_away_by_the_longest_or_the_shortest_answer(bool longest)
    {
        // A balanced total can hide a lopsided category, so each is measured alone, and the
        // offenders are collected to be reported together.
        var off = Categories.Select(category => (category.Title, Share: ShareOfRight(category.Questions, longest)))
            .Where(category => category.Share is < 0.15 or > 0.30).ToList();

        Assert.True(off.Count == 0, string.Join(", ", off.Select(category => $"{category.Title}: {category.Share:P1}")));
    }

    /// <summary>
    /// An answer that alone differs from the other three gives itself away if it is right more often than any other.
    /// Capitals, figures and a leading article or preposition are plain enough that the right answer must never be the odd
    /// one out.
    /// </summary>
    [Theory]
    [InlineData("starts with a capital", 0)]
    [InlineData("has a figure", 0)]
    [InlineData("is several words", 0.3)]
    [InlineData("ends in s", 0.3)]
    [InlineData("starts with an article or a preposition", 0)]
    public void An_answer_unlike_the_others_is_no_more_often_right_than_another(string trait, double most)
    {
        // The last arm takes any trait not listed above it, so a new row needs its own arm or it
        // will be tested as "ends in s".
        Func<string, bool> has = trait switch
        {
            "starts with a capital" => answer => char.IsUpper(answer[0]),
            "has a figure" => answer => answer.Any(char.IsDigit),
            "is several words" => answer => answer.Contains(' '),
            "starts with an article or a preposition" => answer => LittleWords.Contains(answer.Split(' ')[0]),
            _ => answer => answer.EndsWith('s'),
        };
        // Counts the questions where the three wrong answers agree on the trait and the right one
        // differs: none of them has a figure and it does, or all three have one and it does not.
        var odd = Questions.Where(question => question.Wrong.Count(has) is var count && count is 0 or 3
            && has(question.Right) == (count == 0)).ToList();
        // Among four answers, one stands alone exactly when 1 or 3 of them have the trait; with 2
        // against 2, or 4 alike, nobody does.
        var loners = Questions.Count(question => new[] { question.Right }.Concat(question.Wrong).Count(has) is 1 or 3);

        // A limit of 0.3 lets the right answer be the odd one in 30 of 100 such questions, and a
        // limit of 0 in none.
        Assert.True(
            odd.Count <= most * loners,
            $"In {odd.Count} of the {loners} questions where one answer alone {trait}, it is the right one: "
            + string.Join(", ", odd.Select(question => question.Id)));
    }

    [Fact]
    public async Task Ten_classic_matches_in_a_row_repeat_no_question()
    {
        var player = await NewPlayer();
        List<long> asked = [];
        for (var match = 0; match < 10; match++)
        {
            await player.Start();
            // Climb returns the ids it was asked. Sixteen steps take four questions of each
            // difficulty, so ten matches need forty different ones at each.
            asked.AddRange(await player.Climb(16));
        }

        Assert.Equal(160, asked.Distinct().Count());
    }

    [Fact]
    public async Task A_theme_match_of_any_single_category_reaches_the_million()
    {
        var player = await NewPlayer();
        foreach (var category in Categories)
        {
            await player.StartTheme(category.Id);
            // Except leaves the ids from outside the chosen category, so an empty result means
            // that the match did not borrow from another. The cast matches the long ids that Climb
            // returns.
            Assert.Empty((await player.Climb(16)).Except(category.Questions.Select(question => (long)question.Id)));
        }

        // One million for each category shows that no match ran out of questions before its last
        // step.
        Assert.Equal(Categories.Count, (await player.Ok("GET users/me/statistics")).Number("millionCount"));
    }

    /// <summary>The share of the questions in which the right answer is longer, or shorter, than every wrong one.</summary>
    private static double ShareOfRight(IEnumerable<Question> questions, bool longest) =>
        questions.Average(question => question.Wrong.All(wrong =>
            longest ? wrong.Length < question.Right.Length : wrong.Length > question.Right.Length) ? 1 : 0);
}
