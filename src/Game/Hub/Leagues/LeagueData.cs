namespace Brimvault.Hub.Leagues;

/// <summary>Opens the league screen.</summary>
internal record struct LeagueData(Action? OnOpen, Action? OnClose);

/// <summary>Opens the result of a week. An empty <see cref="Prize"/> is no prize.</summary>
internal record struct LeagueAnimationData(
    League LastLeague, League CurrentLeague, string? Prize = null, Action? OnOpen = null, Action? OnClose = null);

/// <summary>Opens the list of tiers.</summary>
internal record struct LeagueListData(Action? OnOpen, Action? OnClose);

/// <summary>Opens the introduction to the league.</summary>
internal record struct LeaguePresentationData(Action? OnOpen, Action? OnClose);
