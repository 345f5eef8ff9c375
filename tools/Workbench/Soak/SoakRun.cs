using Brimvault.Harness;
using Brimvault.Hub.Menu;
using Brimvault.Workbench.Soak.Playing;
using Brimvault.Workbench.Soak.Watching;

namespace Brimvault.Workbench.Soak;

/// <summary>One seed: spells of trouble, after each of which the player must be able to find the way back to the menu.</summary>
internal sealed class SoakRun : IDisposable
{
    /// <summary>
    /// How long a player with nothing to press waits once the trouble is over. The longest time-out is shorter.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    private static readonly TimeSpan LongestWayHome = TimeSpan.FromMinutes(15);

    private readonly Random _dice;
    private readonly Diary _diary;
    private readonly TestGame _game;
    private readonly Watchman _watchman;
    private readonly Trouble _trouble;
    private readonly Player _player;

    public SoakRun(int seed, bool isTraced)
    {
        var overheard = new Queue<Overheard>();
        _dice = new Random(seed);
        _diary = new Diary(isTraced);
        _game = new TestGame(new TestOptions
        {
            Seed = seed,
            IsLockstep = true,
            Wire = () => new Wiretap(overheard, () => _game?.DataFolder),
        });
        _watchman = new Watchman(_game, _diary, overheard);
        _trouble = new Trouble(_game, _dice, new Random(~seed), _diary);
        _player = new Player(_game, _dice, _diary, _watchman.Accounts, Wait);
    }

    public IEnumerable<string> Scenes => _watchman.Scenes;

    public string LastSteps => $"{_diary}\n{_game.Describe()}";

    public TimeSpan Played => _diary.Played;

    public string Summary =>
        $"{_diary.Played.TotalMinutes:0} minutes, {_player.Moves} moves, {_trouble.Count} mishaps, {_game.Launches} launches, "
        + $"{_watchman.Accounts.Count} accounts, {_watchman.Ledger}, {Scenes.Count()} scenes.";

    private bool IsHome => _game.Scenes is [MenuController.SCENE_NAME] && _game.CanTap("JOGAR");

    public void Play(TimeSpan length)
    {
        while (_diary.Played < length)
        {
            PlayThroughTrouble();

            // A relaunch would also cure a screen that is stuck, so it is only for one that reacts.
            if (_dice.Percent(25) && _player.HasChoices)
                Relaunch();
            else
                GoHome();
        }

        GoHome();
    }

    public void Dispose() => _game.Dispose();

    private void PlayThroughTrouble()
    {
        var mood = _dice.OneOf(Mood.All);
        var mishapPercent = _dice.OneOf(0, 5, 15, 40) * Math.Min(1, mood.Recklessness);
        _diary.Note($"== {mood.Name}, mishaps at {mishapPercent:0.#}% of the moves");
        var end = _diary.Played + TimeSpan.FromMinutes(mood.Minutes * _dice.Between(0.5, 1.5));
        do
        {
            if (_dice.Percent(mishapPercent))
                _trouble.Strike();

            Move(mood);
        }
        while (_diary.Played < end && _player.Idle < Patience);
    }

    private void GoHome()
    {
        _diary.Note("== the trouble is over");
        _trouble.End();
        var since = _diary.Played;
        while (!IsHome)
        {
            Move(Mood.Homesick);
            if (_player.Idle > Patience && _diary.Played - since > Patience)
                throw new SoakFault("Stuck: there is nothing to press.");

            if (_diary.Played - since > LongestWayHome)
                throw new SoakFault("Dead end: nothing that was pressed led back to the menu.");
        }

        Wait(1);
        if (IsHome)
            _watchman.InspectMenu(calmSince: since);
    }

    private void Move(Mood mood)
    {
        _player.Move(mood);
        if (_dice.Percent(4))
            _game.Draw();

        if (_game.Engine.QuitRequested)
            Relaunch();
    }

    private void Relaunch()
    {
        var away = _dice.OneOf(TimeSpan.Zero, TimeSpan.FromHours(1), TimeSpan.FromDays(7));
        _diary.Note($"relaunch after {away}");
        _game.Relaunch(away);
        _watchman.Attach();
    }

    private void Wait(double seconds)
    {
        for (var end = _diary.Played + TimeSpan.FromSeconds(seconds); _diary.Played < end && !_game.Engine.QuitRequested;)
        {
            _diary.Played += _game.FrameTime;
            _game.Step();
            _watchman.InspectFrame();
        }
    }
}
