using System.CommandLine;
using System.Diagnostics;
using Brimvault.Harness;

namespace Brimvault.Workbench.Bench;

/// <summary>
/// The <c>memory</c> command: plays match after match, drawing every frame, and reports what the process holds.
/// </summary>
internal static class MemoryCommand
{
    private const int Every = 10;

    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many matches to play.", DefaultValueFactory = _ => 50 };
        var command = new Command("memory", "Play matches one after another, and report the memory of game and server.")
        {
            matches,
        };
        command.SetAction(parsed => Play(parsed.GetValue(matches)));
        return command;
    }

    private static void Play(int matches)
    {
        var options = new TestOptions { RunFrame = game => FrameCost.Draw(game) };
        using var game = TestGame.AtMenu(options);
        Report(game, 0);
        for (var played = 1; played <= matches; played++)
        {
            game.StartMatch(atQuestion: 1 + played % 5);
            game.AnswerWrong();
            game.Tap("Sair", times: 2);
            game.ShouldHaveOnly("EndGame");
            game.Tap("VOLTAR AO MENU");
            game.ShouldBeAtMenu();
            if (played % Every == 0 || played == matches)
                Report(game, played);
        }
    }

    private static void Report(TestGame game, int played)
    {
        // As the executable does when a match ends, so that what is left is what is held.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            $"{played,4} matches: {process.WorkingSet64 / 1_000_000,5} MB resident, "
            + $"{GC.GetTotalMemory(false) / 1_000_000,4} MB managed, "
            + $"{game.Scenes.Count} scenes");
    }
}
