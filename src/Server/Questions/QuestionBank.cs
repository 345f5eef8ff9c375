using Brimvault.Server.Content;

namespace Brimvault.Server.Questions;

/// <summary>Every question that the backend can ask.</summary>
public sealed class QuestionBank
{
    internal const int Difficulties = 4;

    /// <summary>Stands for "a bit of everything" in the list of categories, and has no questions of its own.</summary>
    internal static readonly Category Classic = new(142, "CLASSICO", "Um pouco de tudo", []);

    private readonly Dictionary<int, byte[]> _icons;
    private readonly Dictionary<int, Category> _categoryByQuestion;
    private readonly Dictionary<string, Question> _byText;

    internal QuestionBank(IEnumerable<Category> categories, Dictionary<int, byte[]> icons)
    {
        Categories = [.. categories.OrderBy(category => category.Id)];
        _icons = icons;
        _byText = Categories.SelectMany(category => category.Questions).ToDictionary(question => question.Text);
        _categoryByQuestion = Categories
            .SelectMany(category => category.Questions, (category, question) => (question.Id, category))
            .ToDictionary();
    }

    public IReadOnlyList<Category> Categories { get; }

    /// <summary>The bank of a content folder: the very one that a backend on that folder asks from.</summary>
    /// <exception cref="BackendException">The content is damaged.</exception>
    public static QuestionBank Load(string contentFolder) => GameContent.Of(contentFolder).Questions;

    public Question? Find(string text) => _byText.GetValueOrDefault(text);

    internal Category? CategoryOf(int questionId) => _categoryByQuestion.GetValueOrDefault(questionId);

    internal byte[]? IconOf(long categoryId) => _icons.FirstOrDefault(icon => icon.Key == categoryId).Value;

    /// <summary>The questions of one difficulty in the chosen categories, or in all when none of them is known.</summary>
    internal List<Question> Pool(int difficulty, IReadOnlyList<int> categoryIds)
    {
        var chosen = Categories.Where(category => categoryIds.Contains(category.Id)).ToList();
        return
        [
            .. (chosen.Count > 0 ? chosen : Categories)
                .SelectMany(category => category.Questions)
                .Where(question => question.Difficulty == difficulty),
        ];
    }
}
