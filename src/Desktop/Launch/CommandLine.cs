/*
 * Declares the options, parses the arguments and hands the data folder and backend address to the
 * play callback, which runs the whole game before Run returns. Bad usage is answered before play
 * is called. A StartupException thrown during play ends in the same one-line report, with a
 * different exit code.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Brimvault.Desktop.Composition;
using Brimvault.Desktop.Window;

namespace Brimvault.Desktop.Launch;

/// <summary>Reads the options, and turns whatever keeps the game from starting into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(string[] args, Action<string, Uri?> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the game keeps its accounts, preferences and log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var backendUrl = new Option<Uri>("--backend-url")
        {
            Description = "Play against this backend instead of starting the local one",
            HelpName = "URL",
            CustomParser = ParseWebAddress,
        };
        var command = new RootCommand("Brimvault, a quiz show with a million in the vault.") { dataDir, backendUrl };
        command.SetAction(given => play(given.GetRequiredValue(dataDir), given.GetValue(backendUrl)));

        var parsed = command.Parse(args);
        // Help and version requests carry actions of their own, so they pass this test and are
        // answered by Invoke. Only the first error is reported.
        if (parsed.Action is ParseErrorAction)
            return Fail($"{parsed.Errors[0].Message} Try --help.", BadUsage);

        try
        {
            // With the library's own handler left on, it would catch the StartupException first
            // and the catch below would never run.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            // A game started from a file manager or a menu may have no console to read, so the reason gets a window too.
            var exitCode = Fail(exception.Message, CannotStart);
            SdlLibrary.ShowStartupFailure(exception.Message);
            return exitCode;
        }
    }

    private static Uri? ParseWebAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The scheme has to be checked as well: "localhost:5000" parses as an absolute address
        // whose scheme is "localhost", and is refused here.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        argument.AddError($"'{text}' is not an http or https address.");
        return null;
    }

    private static int Fail(string message, int exitCode)
    {
        // Messages can carry text from an inner exception that spans several lines, so line breaks
        // become spaces.
        Console.Error.WriteLine($"brimvault: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
