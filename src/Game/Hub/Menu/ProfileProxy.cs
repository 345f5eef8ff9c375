using Brimvault.Match;

namespace Brimvault.Hub.Menu;

/// <summary>The play mode that the player chose, and the categories of the theme mode.</summary>
internal sealed class ProfileProxy
{
    /// <summary>The category that stands for the classic mode.</summary>
    public const int OriginalModeId = 142;

    public GamesTypes gameType { get; set; }

    public int[]? themeIndexes { get; set; }

    public bool IsOriginalMode() => IsOriginalMode(themeIndexes);

    /// <summary>Whether the theme mode results. A choice that means the classic mode leaves the saved categories alone.</summary>
    public bool SetThemeIndexes(int[]? indexes)
    {
        if (IsOriginalMode(indexes))
        {
            gameType = GamesTypes.Original;
            return false;
        }

        (gameType, themeIndexes) = (GamesTypes.Theme, indexes);
        return true;
    }

    private static bool IsOriginalMode(int[]? indexes) => indexes is null or [] or [OriginalModeId];
}
