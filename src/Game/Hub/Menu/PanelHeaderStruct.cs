namespace Brimvault.Hub.Menu;

/// <summary>Published when the player's money may have changed, so that every header bar fetches it again.</summary>
internal readonly record struct PanelHeaderStruct;
