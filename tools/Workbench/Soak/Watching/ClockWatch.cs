using System.Globalization;
using Brimvault.Harness;
using Brimvault.Match.Questions;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>Fails when the server refuses a right answer as late while the answer clock on screen still showed time.</summary>
internal sealed class ClockWatch(TestGame game)
{
    private const int TimeIsUp = 418;

    private QuestionController? _question;

    /// <summary>The seconds left on the clock at the end of the last frame; null with no question on screen.</summary>
    private int? _shown;

    public void Watch(Scene scene) => _question = scene.Root.FindAll<QuestionController>().FirstOrDefault() ?? _question;

    /// <summary>Reads the clock once a frame, after the calls of that frame have been heard.</summary>
    public void Look()
    {
        if (_question is { IsDestroyed: false, Timer: var clock })
            _shown = Math.Max(0, QuestionController.QuestionTime.Value - (int)clock.GetTime.TotalSeconds);
        else
            (_question, _shown) = (null, null);
    }

    public void Hear(Overheard call)
    {
        if (call is not { Status: TimeIsUp, Route: ["POST", "sessions", var match, "question", "verify-answer"] }
            || _shown is not (> 0 and var seconds))
        {
            return;
        }

        var chosen = (long)call.Body["answerIndex"]!;
        var right = game.Sql(
            "SELECT json_extract(state, '$.question.rightPosition') FROM matches WHERE id = @match",
            new { match = long.Parse(match, CultureInfo.InvariantCulture) });
        if (chosen == right)
        {
            throw new SoakFault(
                $"Match {match}: the right answer was refused as late while the clock showed {seconds} seconds.");
        }
    }
}
