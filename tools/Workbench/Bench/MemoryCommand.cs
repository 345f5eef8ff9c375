using System.CommandLine;
using Brimvault.Harness;

namespace Brimvault.Workbench.Bench;

/// <summary>
/// The <c>memory</c> command: plays match after match, drawing every frame, and reports what the process, game and server
/// together, holds after each one.
/// </summary>
internal static class MemoryCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many matches to play.", DefaultValueFactory = _ => 50 };
        var every = new Option<int>("--every")
        {
            Description = "Report after every so many matches.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("memory", "Play matches one after another, and report the memory of game and server.")
        {
            matches, every,
        };
        command.SetAction(parsed => Play(parsed.GetValue(matches), Math.Max(1, parsed.GetValue(every))));
        return command;
    }

    private static void Play(int matches, int every)
    {
        // As the executable does during its opening clip, so that all the art is held as it is there.
        ArtLibrary.Preload();
        var options = new TestOptions { RunFrame = game => FrameCost.Draw(game) };
        using var game = TestGame.AtMenu(options);
        var held = new List<MemoryHeld> { MemoryHeld.Now(game, 0) };
        Console.WriteLine(MemoryHeld.Heading);
        Console.WriteLine(held[0]);
        for (var played = 1; played <= matches; played++)
        {
            game.StartMatch(atQuestion: 1 + played % 5);
            game.AnswerWrong();
            game.Tap("Sair", times: 2);
            game.ShouldHaveOnly("EndGame");
            game.Tap("VOLTAR AO MENU");
            game.ShouldBeAtMenu();
            ForgetWhatTheHarnessRecorded(game);
            held.Add(MemoryHeld.Now(game, played));
            if (played % every == 0 || played == matches)
                Console.WriteLine(held[^1]);
        }

        Console.WriteLine(MemoryHeld.Growth(held));
    }

    /// <summary>The executable keeps no record of its requests, sounds and log lines, so the run does not either.</summary>
    private static void ForgetWhatTheHarnessRecorded(TestGame game)
    {
        game.Network.ForgetRequests();
        game.Recorder.Lines.Clear();
        game.Recorder.Sounds.Clear();
        game.Recorder.Errors.Clear();
    }
}
