using Brimvault.Server.Questions;

namespace Brimvault.Server.Tests;

public sealed class ShippedBankTests : BackendTest
{
    protected override string ContentFolder => SmallContent.Shipped;

    private IReadOnlyList<Category> Categories => QuestionBank.Load(ContentFolder).Categories;

    [Fact]
    public void Twelve_categories_have_twenty_questions_at_every_difficulty()
    {
        Assert.InRange(Categories.Count, 12, int.MaxValue);
        Assert.All(Categories, category => Assert.All(
            category.Questions.CountBy(question => question.Difficulty),
            count => Assert.InRange(count.Value, 20, int.MaxValue)));
    }

    [Fact]
    public void Picking_the_longest_answer_is_right_in_no_more_than_a_third_of_the_questions()
    {
        var share = Categories.SelectMany(category => category.Questions)
            .Average(question => question.Wrong.All(wrong => wrong.Length < question.Right.Length) ? 1 : 0);

        Assert.InRange(share, 0, 1 / 3.0);
    }

    [Fact]
    public async Task Ten_classic_matches_in_a_row_repeat_no_question()
    {
        var player = await NewPlayer();
        List<long> asked = [];
        for (var match = 0; match < 10; match++)
        {
            await player.Start();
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
            Assert.Empty((await player.Climb(16)).Except(category.Questions.Select(question => (long)question.Id)));
        }

        Assert.Equal(Categories.Count, (await player.Ok("GET users/me/statistics")).Number("millionCount"));
    }
}
