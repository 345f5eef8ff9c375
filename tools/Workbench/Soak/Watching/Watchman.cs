/*
 * Collects what happens in the running game through events, the queue of overheard calls and the
 * log, and checks it at two moments. InspectFrame handles whatever is new since the last frame and
 * passes it to the purse, clock, account and ledger watches. InspectMenu is the stricter check,
 * for a moment when no call is pending, and compares server, screen and receipts. Any broken rule
 * surfaces as an exception, mostly a SoakFault, while the diary keeps the events that led up to
 * it.
 */
using Brimvault.Harness;
using Brimvault.Hub.Menu;
using Brimvault.Hub.Settings;
using Brimvault.Shop.Store;
using Brimvault.SignedIn;

namespace Brimvault.Workbench.Soak.Watching;

/// <summary>Looks on while the game is played, and throws when it does what it never should.</summary>
internal sealed class Watchman
{
    /// <summary>Logged by every question screen, which asks its host to idle a moment before he has started.</summary>
    private const string HostIsNotReady = "There is no 0 on {}";

    /// <summary>How the game's log says that a sound, a scene, an animation or a trigger is not there.</summary>
    private static readonly string[] SignsOfMissingAsset =
        ["Not found", "mixer not found", "There is no ", "has no trigger", "No Banner"];

    /// <summary>These take each other's place. All others lie on top of one of them.</summary>
    private static readonly HashSet<string> WholeScreens =
    [
        "Splash", "Restart", "Menu", "Settings", "Login", "Create", "Forget", "Statistics", "League", "Store", "Avatar",
        "Question", "EndGame", "EndQuestionAd", "EndQuestionMillion",
    ];

    private readonly TestGame _game;
    private readonly Diary _diary;
    private readonly Queue<Overheard> _overheard;
    /// <summary>
    /// Holds the latest load of each scene by name, in the diary's played time. Entries are not
    /// removed on unload, so Scenes lists whatever has been loaded at some point.
    /// </summary>
    private readonly Dictionary<string, TimeSpan> _lastLoads = [];
    private readonly List<(long Account, string Receipt)> _paid = [];
    private readonly PurseWatch _purse = new();
    private readonly ClockWatch _clock;
    /// <summary>
    /// Survives between frames, so that each log line is examined once.
    /// </summary>
    private int _linesRead;

    /// <summary>
    /// The fields must be set before Attach, which already uses the diary and the clock for scenes
    /// that are loaded.
    /// </summary>
    public Watchman(TestGame game, Diary diary, Queue<Overheard> overheard)
    {
        (_game, _diary, _overheard, Ledger, _clock) = (game, diary, overheard, new Ledger(game), new ClockWatch(game));
        Attach();
    }

    public AccountWatch Accounts { get; } = new();

    public Ledger Ledger { get; }

    public IEnumerable<string> Scenes => _lastLoads.Keys;

    /// <summary>Starts listening to a game that has just been launched.</summary>
    public void Attach()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        SceneManager.SceneUnloaded += scene => _diary.Note($"    - {scene}");
        _game.Network.Refused += Accounts.HearMadeUpRefusal;
        _game.Network.Refused += (request, status) => _diary.Note($"    x {request.Method} {request.Path} {status}, made up");
        _game.Purchases.PurchaseCompleted += product =>
        {
            _paid.Add((Accounts.Current, product.Receipt));
            _diary.Note($"$ account {Accounts.Current} paid: {product.Receipt}");
        };
        // These scenes were loaded before the handler was added, so they are passed to it by hand.
        foreach (var scene in SceneManager.Scenes)
            OnSceneLoaded(scene, LoadMode.OnTop);
    }

    public void InspectFrame()
    {
        // Calls go first: the purse must know the new balances before it judges the coins shown,
        // and the clock must judge a refusal by the time left at the end of the previous frame,
        // which Look then replaces.
        while (_overheard.TryDequeue(out var call))
            Hear(call);

        for (var lines = _game.Recorder.Lines; _linesRead < lines.Count; _linesRead++)
        {
            // The host's line contains "There is no " and would count as a sign, so it is excused
            // by an exact match.
            if (SignsOfMissingAsset.Any(lines[_linesRead].Contains) && lines[_linesRead] != HostIsNotReady)
                throw new SoakFault($"Missing asset: {lines[_linesRead]}");
        }

        Accounts.Check();
        _purse.Check();
        _clock.Look();
        // The list of scenes is judged only when no change is under way.
        if (!_game.Engine.IsChangingScenes)
            CheckScenes(_game.Scenes);
    }

    /// <summary>At the menu, with nothing on its way, everything must add up.</summary>
    public void InspectMenu(TimeSpan calmSince)
    {
        var account = Accounts.Current;
        // A missing stored user gives null, which differs from any account and therefore fails
        // too.
        if (UserStruct.Stored.User?.id != account)
            throw new SoakFault(
                $"The menu shows account {UserStruct.Stored.User?.id}, but the stored tokens are those of {account}.");

        Ledger.Check(account, _game.Coins, "on the server");
        // A menu loaded before things were calm may show an older balance, so its text is checked
        // only after a later load. The menu must have been loaded at least once, and calmSince
        // must be on the diary's scale of time.
        if (_lastLoads[MenuController.SCENE_NAME] > calmSince)
        {
            // Takes the first text that is a whole number of 0 or more: from "Play" and "250" it
            // gets -1 and 250, and picks 250. With no such text, First throws.
            var shown = _game.TextsOf(MenuController.SCENE_NAME).Select(CoinsIn).First(coins => coins >= 0);
            Ledger.Check(account, shown, "on screen");
        }

        List<string> pending =
            [.. PendingReceipts.Of(PendingReceipts.CoinsKey), .. PendingReceipts.Of(PendingReceipts.SubscriptionKey)];
        // A payment may be in one of two places: honoured by the server, or among the receipts
        // that the game still keeps for either kind of product.
        if (_paid.Exists(paid => paid.Account == account && !Ledger.HasHonoured(paid.Receipt) && !pending.Contains(paid.Receipt)))
            throw new SoakFault($"Account {account} paid for something that was neither delivered nor kept for later.");
    }

    private static void CheckScenes(IReadOnlyList<string> scenes)
    {
        // Menu with Settings fails, as two whole screens, and so does any scene that is loaded
        // twice; Menu under a scene outside the set passes.
        if (scenes.Distinct().Count() < scenes.Count || scenes.Count(WholeScreens.Contains) > 1)
            throw new SoakFault($"One screen too many: {string.Join(", ", scenes)}.");
    }

    private static long CoinsIn(string text) => long.TryParse(text, out var coins) ? coins : -1;

    private void Hear(Overheard call)
    {
        // Noted before any check can throw, so the failing call is in the diary. Min keeps the
        // slice within paths shorter than 80 characters.
        _diary.Note($"    > {call.Request.Method} {call.Request.Path[..Math.Min(call.Request.Path.Length, 80)]} {call.Status}");
        if (call.Status >= 500)
            throw new SoakFault($"The server failed on {call.Request}");

        // Accounts hears the call before OwnerOf is asked about its token.
        Accounts.Hear(call);
        _purse.Hear(call);
        _clock.Hear(call);
        Ledger.Hear(call, Accounts.OwnerOf(call.Token));
        // Comes after the ledger has heard the call, and tests the balance whenever the game
        // fetches a buyer, not just at the menu.
        if (call is { IsAccepted: true, Route: ["GET", "shop", "buyers", _], Reply: var buyer } && buyer["money"] is { } money)
            Ledger.Check(Accounts.OwnerOf(call.Token), (long)money, "on the server");
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        _lastLoads[scene.Name] = _diary.Played;
        _diary.Note($"    + {scene}");
        _clock.Watch(scene);
        // A scene without UI_Settings gives null, and the subscription is then skipped.
        scene.Root.FindAll<UI_Settings>().FirstOrDefault()?.buttonLogoff.Clicked += Accounts.PlayerLoggedOff;
    }
}
