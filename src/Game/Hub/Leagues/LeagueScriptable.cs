namespace Brimvault.Hub.Leagues;

/// <summary>The name and the art of one tier, whose drawings are in a folder of art/leagues.</summary>
internal sealed record LeagueScriptable(League Enum, string Folder, bool IsFirst = false)
{
    public string Name => $"{Enum}";

    public Sprite Icon => Drawing("icon");

    public Sprite OpenBag => Drawing("bag-open");

    public Sprite CloseBag => Drawing("bag");

    public Sprite Crown => Drawing("crown");

    private Sprite Drawing(string name) => Sprite.Load($"leagues/{Folder}/{name}");
}
