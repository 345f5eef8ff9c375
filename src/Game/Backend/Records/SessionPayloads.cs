namespace Brimvault.Backend.Records;

/// <summary>Starts a match over every category.</summary>
internal sealed class CreateOriginalSessionPayload
{
    public bool alwaysCreate { get; set; }
}

/// <summary>Starts a match over every category, spending an extra-time perk.</summary>
internal sealed class CreateOriginalSessionPayloadWithPerk
{
    public bool alwaysCreate { get; set; }
    public long perkId { get; set; }
}

/// <summary>Starts a match over the chosen categories.</summary>
internal sealed class CreateThemeSessionPayload
{
    public IReadOnlyList<int> selectedCategoriesIds { get; set; } = [];
    public bool alwaysCreate { get; set; }
}

/// <summary>Starts a match over the chosen categories, spending an extra-time perk.</summary>
internal sealed class CreateThemeSessionPayloadWithPerk
{
    public IReadOnlyList<int> selectedCategoriesIds { get; set; } = [];
    public bool alwaysCreate { get; set; }
    public long perkId { get; set; }
}

/// <summary>The position, 1 to 4, of the chosen answer.</summary>
internal sealed class SendAnswerPayload
{
    public long answerIndex { get; set; }
}
