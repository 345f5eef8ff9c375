using Brimvault.Harness;
using Brimvault.Workbench.Soak.Watching;

namespace Brimvault.Workbench.Soak.Playing;

/// <summary>
/// Plays by what is on screen, preferring what the mood likes and, in a mood that seeks novelty, what is seldom pressed.
/// </summary>
internal sealed partial class Player(TestGame game, Random dice, Diary diary, AccountWatch accounts, Action<double> wait)
{
    private const double FidgetPercent = 25;
    private const double Attraction = 40;

    private readonly Dictionary<string, int> _presses = [];
    private TimeSpan _lastChoice;

    public int Moves { get; private set; }

    /// <summary>For how long there has been nothing to press.</summary>
    public TimeSpan Idle => diary.Played - _lastChoice;

    public bool HasChoices => Idle < TimeSpan.FromSeconds(3);

    public void Move(Mood mood)
    {
        var targets = Target.FindAll(game.Window);
        var hasChoices = targets.Exists(target => !target.IsBanner);
        if (hasChoices)
            _lastChoice = diary.Played;

        if (dice.Percent(FidgetPercent * Math.Min(1, mood.Recklessness)))
            Fidget();
        else if (hasChoices && !FillsInForm(targets) && Choose(targets, mood) is { } target)
            Press(target, mood);

        // Mostly at a person's pace, but also in the very next frame, or after a good long look.
        wait(dice.Percent(30 * mood.Recklessness) ? dice.Between(0.01, 0.2)
            : dice.Percent(game.Engine.IsInBackground ? 50 : game.Scenes.Contains("GenericModal") ? 25 : 2) ? dice.Between(5, 7)
            : dice.Between(0.3, 1.1));
    }

    /// <summary>Null is a moment's hesitation: what the player wants may be about to appear.</summary>
    private Target? Choose(List<Target> targets, Mood mood)
    {
        var chosen = dice.Weighted<Target?>([.. targets, null], target => target switch
        {
            null => Math.Max(0, 2 - 2 * mood.Recklessness),
            { IsBanner: true } => 0.02,
            _ when mood.IsDrawnTo(target) => Attraction,
            _ => mood.SeeksNovelty ? 1 / Math.Sqrt(1 + _presses.GetValueOrDefault(target.Name)) : 1,
        });
        return chosen?.Name.StartsWith(Mood.Answers, StringComparison.Ordinal) == true && dice.Percent(mood.Knowledge)
            ? targets.Find(target => target.Name == $"{Mood.Answers} {game.RightPosition}")
            : chosen;
    }

    private void Press(Target target, Mood mood)
    {
        _presses[target.Name] = _presses.GetValueOrDefault(target.Name) + 1;
        Click(target.Point, target.Name);
        if (target.Control is TextField)
        {
            TypeRubbish();
        }
        else if (dice.Percent(20 * mood.Recklessness))
        {
            wait(dice.OneOf(0, 0.03, 0.1, 0.2));
            Click(target.Point, "again", clicks: 2);
        }
    }

    private void Click(SKPoint point, string what, int clicks = 1) =>
        Do($"click {what}", new PointerPressed(point, clicks), new PointerReleased(point));

    private void Do(string what, params IEnumerable<InputEvent> events)
    {
        Moves++;
        diary.Note(what);
        game.Post(events);
    }
}
