/*
 * Builds a content folder on disk from copies of the shipped shop and prize files plus two
 * generated categories. WriteTo fills the folder it is given and overwrites what an earlier run
 * left there. Shared is one such folder, written when the class initialises, while tests that
 * damage content write a folder of their own.
 */
using System.Text.Json;
using Brimvault.Server.Questions;

namespace Brimvault.Server.Tests.Fixtures;

/// <summary>A content folder with the shipped prizes and shop, and a bank small enough to run through.</summary>
internal static class SmallContent
{
    public const int QuestionsPerDifficulty = 5;

    public static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");
    /// <summary>
    /// Static fields initialise in textual order and WriteTo reads Shipped, so this field has to
    /// stay below it.
    /// </summary>
    public static readonly string Shared = WriteTo(Path.Combine(AppContext.BaseDirectory, "small-content"));

    public static string WriteTo(string folder)
    {
        var icons = Directory.CreateDirectory(Path.Combine(folder, "questions", "icons")).FullName;
        foreach (var name in new[] { "prizes.json", "shop.json", "clothing.json", "wardrobe.json" })
            File.Copy(Path.Combine(Shipped, name), Path.Combine(folder, name), overwrite: true);

        File.WriteAllText(Path.Combine(icons, "classico.png"), "icon of classico");
        foreach (var (id, name) in new[] { (1, "rios"), (2, "aves") })
        {
            // Ids carry the category and the difficulty: category 2 at difficulty 3 gets 2300 to
            // 2304. The hosting tests look for these numbers and texts.
            var questions =
                from difficulty in Enumerable.Range(1, 4)
                from number in Enumerable.Range((id * 1000) + (difficulty * 100), QuestionsPerDifficulty)
                select new Question(number, difficulty, $"Pergunta {number}?", $"Certa {number}", ["Um", "Dois", "Três"]);
            var category = new Category(id, name.ToUpperInvariant(), $"Sobre {name}", [.. questions]);
            var json = JsonSerializer.Serialize(category, Json.Options);
            File.WriteAllText(Path.Combine(folder, "questions", $"{name}.json"), json);
            File.WriteAllText(Path.Combine(icons, $"{name}.png"), $"icon of {name}");
        }

        return folder;
    }
}
