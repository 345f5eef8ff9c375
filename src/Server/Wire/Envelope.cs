namespace Brimvault.Server.Wire;

/// <summary>The wrapping in which the game expects a list.</summary>
internal static class Envelope
{
    /// <summary>The game never asks for a second page, so the first holds everything.</summary>
    public static object Of(IEnumerable<object> items)
    {
        var data = items.ToList();
        return new { data.Count, Total = data.Count, Page = 1, PageCount = 1, Data = data };
    }
}
