/*
 * Writes the player's figures into the labels and lists of the profile, and decides whether the
 * notice stays. SetData runs only when figures have arrived; without it the screen keeps its
 * placeholders and the notice its failure text.
 */
namespace Brimvault.Hub.Statistics;

/// <summary>The figures of the profile, and its two lists of categories.</summary>
internal sealed class UI_Statistics(
    Label playingSinceText,
    Label actualLeagueText,
    Label sessionCountText,
    Label millionCountText,
    Label totalGoldText,
    CategoriesList moreHitsCategories,
    CategoriesList moreMissesCategories) : Component
{
    private readonly Label _playingSinceText = playingSinceText;
    private readonly Label _actualLeagueText = actualLeagueText;
    private readonly Label _sessionCountText = sessionCountText;
    private readonly Label _millionCountText = millionCountText;
    private readonly Label _totalGoldText = totalGoldText;
    private readonly CategoriesList _moreHitsCategories = moreHitsCategories;
    private readonly CategoriesList _moreMissesCategories = moreMissesCategories;

    /// <summary>Stands in for the lists until there is one to show.</summary>
    public required SceneObject Notice { get; init; }

    public required Label NoticeText { get; init; }

    public void SetData(UserStatisticsProxy data)
    {
        // Converted to the local time zone first, as the day can differ: 01:00 UTC on 10 May is
        // still 9 May at UTC-3.
        _playingSinceText.Text = $"{TimeZoneInfo.ConvertTime(data.playingSince, App.Clock.LocalTimeZone):dd/MM/yyyy}";
        _actualLeagueText.Text = data.actualLeague;
        _sessionCountText.Text = data.sessionCount.FormatNumber();
        _millionCountText.Text = data.millionCount.FormatNumber();
        _totalGoldText.Text = data.totalGold.FormatNumber();
        _moreHitsCategories.SetCategories(data.moreHitsCategory);
        _moreMissesCategories.SetCategories(data.moreMissesCategory);

        // Reaching this point means the request succeeded, so the failure text gives way to an
        // invitation to play.
        NoticeText.Text = "Jogue uma partida e descubra em quais temas você manda bem!";
        // Must follow both SetCategories calls, which destroy a list that has nothing to show. One
        // remaining list is enough to hide the notice.
        Notice.Active = _moreHitsCategories.IsDestroyed && _moreMissesCategories.IsDestroyed;
    }
}
