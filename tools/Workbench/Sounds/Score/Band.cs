using Brimvault.Workbench.Sounds.Synthesis;

namespace Brimvault.Workbench.Sounds.Score;

/// <summary>A host's musicians, and every cue that they must have ready.</summary>
internal abstract class Band(string themeName)
{
    /// <summary>Winning the million is the loudest moment of the game.</summary>
    protected const double MillionTrim = 2.5;

    public IEnumerable<Cue> Cues(int[] prizes) =>
    [
        .. prizes.Select((prize, step) => Themed($"{prize}", () => Prize(new Rung(step, step == prizes.Length - 1)))),
        Themed("AreYouSure", AreYouSure),
        Themed("Answer_Correct", Correct),
        Themed("Answer_Wrong", Wrong),
        Themed("No_Time", NoTime),
        Themed("Interaction_Card", Cards),
        Themed("Guest", Guests),
        Themed("Signs", Signs),
        Themed("WillJump", WillJump),
        Themed("WillStop", WillStop),
        Themed("Stop", Stop),
        Themed("EndGame", EndGame),
        Themed("EndGame_Stop", Stopped),
        Themed("Won1Million", Million),
        Themed("MillionSuspense", Suspense),
    ];

    /// <summary>Announces the question that plays for this rung.</summary>
    protected abstract Take Prize(Rung rung);

    protected abstract Take AreYouSure();

    /// <summary>The verdict is on screen for a second before the player can act, so both verdicts speak within it.</summary>
    protected abstract Take Correct();

    protected abstract Take Wrong();

    /// <summary>The end screen's cue follows almost at once, so this one begins with its point.</summary>
    protected abstract Take NoTime();

    protected abstract Take Cards();

    protected abstract Take Guests();

    protected abstract Take Signs();

    protected abstract Take WillJump();

    protected abstract Take WillStop();

    /// <summary>Has under a second before the next sound cuts it.</summary>
    protected abstract Take Stop();

    /// <summary>Closes a match lost to a wrong answer or the clock: slow and kind, and it comes home to a major chord.</summary>
    protected abstract Take EndGame();

    /// <summary>Closes a match that the player stopped: warm, proud of them, but short of a triumph.</summary>
    protected abstract Take Stopped();

    protected abstract Take Million();

    /// <summary>Between the confirmation of the last answer and its verdict, which cuts it off at its peak.</summary>
    protected abstract Take Suspense();

    private Cue Themed(string cue, Func<Take> perform) => new($"Sfx/{themeName}/{cue}", perform);
}
