using System.Collections.Concurrent;
using Brimvault.Server.Matches;
using Brimvault.Server.Questions;
using Brimvault.Server.Shop;

namespace Brimvault.Server.Content;

/// <summary>Everything that the backend reads from a content folder, parsed once for the whole process.</summary>
internal sealed record GameContent(QuestionBank Questions, PrizeLadder Prizes, Catalogue Catalogue)
{
    private static readonly ConcurrentDictionary<string, GameContent> Cache = new();

    public static GameContent Of(string folder) => Cache.GetOrAdd(
        Path.GetFullPath(folder),
        path => new GameContent(QuestionFiles.Read(path), PrizeLadder.Read(path), Catalogue.Read(path)));
}
