/*
 * Defines the command that takes an optional folder, by default content/audio under the current
 * directory, and passes it to SoundStudio.Render when invoked; Create itself renders nothing.
 */
using System.CommandLine;

namespace Brimvault.Workbench.Sounds;

/// <summary>The <c>sounds</c> command.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder")
        {
            Description = "Where the Music and Sfx folders are written.",
            DefaultValueFactory = _ => Path.Combine("content", "audio"),
        };
        var command = new Command("sounds", "Render every effect and music loop from the score.") { folder };
        command.SetAction(parsed => SoundStudio.Render(parsed.GetRequiredValue(folder)));
        return command;
    }
}
