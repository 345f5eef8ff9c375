using Brimvault.SignedIn;

namespace Brimvault.Hub.Leagues;

/// <summary>Shows the icon of the player's tier whenever it is enabled.</summary>
internal sealed class GetCurrentLeague(Image leagueImage) : Component
{
    /// <summary>The tier of the stored player.</summary>
    public static LeagueScriptable Tier =>
        AllLeagueScriptable.GetLeagueScriptableByEnum(UserStruct.Stored.User?.leagueCategoryId ?? 0);

    protected override void OnEnable() => leagueImage.Sprite = Tier.Icon;
}
