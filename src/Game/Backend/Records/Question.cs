namespace Brimvault.Backend.Records;

/// <summary>A question with its four answers, in the order they are shown.</summary>
internal sealed class Question : BaseProxy
{
    public string title { get; set; } = "";
    public string answer1 { get; set; } = "";
    public string answer2 { get; set; } = "";
    public string answer3 { get; set; } = "";
    public string answer4 { get; set; } = "";
    public long correctAnswer { get; set; }
    public long difficulty { get; set; }
    public long categoryId { get; set; }
    public bool isPublished { get; set; }
    public bool isAlexaSafety { get; set; }
    public CategoryProxy category { get; set; } = new();

    /// <summary>The answer at a position from 1 to 4; any other position has none.</summary>
    public string GetAnswerByIndex(int index) => index switch
    {
        1 => answer1,
        2 => answer2,
        3 => answer3,
        4 => answer4,
        _ => "",
    };

    /// <summary>Whether there is an answer to offer at this position.</summary>
    public bool HasAnswer(int index) => !string.IsNullOrWhiteSpace(GetAnswerByIndex(index));
}

/// <summary>A category of questions.</summary>
internal sealed class CategoryProxy : BaseTime
{
    public int id { get; set; }
    public bool isActive { get; set; }
    public string description { get; set; } = "";
    public string title { get; set; } = "";
    public string iconUrl { get; set; } = "";
}
