/*
 * Parses the command line into a folder, album names and a window size, then lets each chosen
 * album walk its area of the game. The callback given to Walk saves each picture and records its
 * name; that list then feeds the contact sheet and the check for scenes nobody pictured. The
 * result of Take is the command's exit code.
 */
using System.CommandLine;
using Brimvault.Harness;

namespace Brimvault.Workbench.Galleries;

/// <summary>The <c>gallery</c> command.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures are written." };
        var only = new Option<string[]>("--album") { Description = "Only these albums.", AllowMultipleArgumentsPerToken = true };
        var width = new Option<int>("--width") { Description = "The window's width.", DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { Description = "The window's height.", DefaultValueFactory = _ => 960 };
        var command = new Command("gallery", "Take a picture of every scene in its main states.") { folder, only, width, height };
        command.SetAction(parsed => Take(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only) ?? [],
            new TestOptions { Window = new SKSizeI(parsed.GetValue(width), parsed.GetValue(height)) }));
        return command;
    }

    private static int Take(string folder, string[] only, TestOptions options)
    {
        Directory.CreateDirectory(folder);
        var names = new List<string>();
        foreach (var album in Album.Named(only))
        {
            // A name should occur once in a run: a second picture would overwrite the first one's
            // file, yet be listed twice.
            album.Walk(options, (game, name) =>
            {
                // One frame for the pointer to leave, and one for the button under it to go dark again.
                game.Post(new PointerLeft());
                game.Step();
                game.Step();
                game.SavePicture(Path.Combine(folder, $"{name}.png"));
                names.Add(name);
                foreach (var text in game.CutTexts)
                    Console.WriteLine($"{name}: cut short: {text}");
            });
        }

        ContactSheet.Write(folder, names, options.Window);
        Console.WriteLine($"{names.Count} pictures in {folder}");
        // Only a name equal to the scene's own counts, so "Login" has to be pictured as "Login"; a
        // picture called "Login-state" would leave it missing.
        var missing = SceneCatalogue.Create().Keys.Except(names).ToList();
        // A run limited to some albums is bound to miss scenes, so it succeeds without reporting
        // them.
        if (only.Length > 0 || missing.Count == 0)
            return 0;

        Console.Error.WriteLine($"No picture of: {string.Join(", ", missing)}");
        return 1;
    }
}
