namespace Quillmoor.Testing;

/// <summary>
/// Plays the real game at random, the same way for the same seed, and notes whatever a player must never meet. This
/// file holds what it watches for.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int MovesBetweenWaysOut = 120;

    // The first lesson alone takes some hundred taps.
    private const int MostTriesToGetOut = 800;

    private readonly TestGame _game;
    private readonly Random _dice;
    private readonly LoopbackServer _configServer;
    private readonly Dictionary<string, string> _faults = [];
    private readonly Queue<string> _lastMoves = [];
    private readonly long _origin;

    public Monkey(Career career, int seed)
    {
        _dice = new(seed);
        _configServer = new(_ => LoopbackServer.Reply.Ok(_configuration));
        _game = career.Launch(new() { Seed = seed, ConfigUrl = _configServer.Url });
        _origin = _game.FramesRun;
        if (_dice.Next(2) == 0)
            Make(FlipSwitches);
    }

    /// <summary>Each fault once, with when it was first seen and the moves that led there.</summary>
    public IEnumerable<string> Faults => _faults.Values;

    /// <summary>The dialogs, sheets and tutorials that came up.</summary>
    public SortedSet<string> Seen { get; } = [];

    public int Moves { get; private set; }

    /// <summary>The time in front of the running game, without absences.</summary>
    public TimeSpan Played => ManualClock.FrameLength * (_game.FramesRun - _origin);

    private bool IsCovered => _game.Hud.IsPopupOpened || FalvaneSDK.IsSheetOpen;

    private bool IsAtTheFactory =>
        !IsCovered && !TutorialManager.TutorialStarted && _game.CanReach(_game.Manager.TapButton);

    public void Play(TimeSpan span)
    {
        while (Played < span)
        {
            Make(PickMove());
            if (++Moves % MovesBetweenWaysOut == 0 && !FindWayOut())
                return;
        }
        FindWayOut();
    }

    public void Dispose()
    {
        _configServer.Dispose();
        _game.Dispose();
    }

    private void Make(Func<string> move)
    {
        _lastMoves.Enqueue(move());
        if (_lastMoves.Count > 8)
            _lastMoves.Dequeue();
        Linger(_dice.Next(4) == 0 ? 1 : _dice.Next(1, 25));
        Inspect();
    }

    /// <summary>Lets frames pass, and launches the game again if it was told to quit.</summary>
    private void Linger(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (_game.Host.QuitRequested)
                _game.Restart();
            _game.Frames();
        }
        _game.AwaitStartUp();
    }

    private void Inspect()
    {
        foreach (var error in _game.TakeErrors())
            Note(error, $"error: {error}");
        foreach (var fault in Proofreader.Faults())
            Note(fault[..fault.IndexOf('"')], fault);
        CheckAmount("the diamonds", _game.Save.HardCurrencyBalance);
        CheckAmount("the XP", _game.Save.Xp);
        CheckAmount("the spins", Math.Min(_game.Save.NbFreeSpins, _game.Save.NbAdSpins));
        foreach (var record in _game.Save.scenes)
            CheckAmount("a balance", record.currencyBalance);
        if (_game.Logged(JSONUtils.CorruptSuffix))
            Note("save", "the game could not read its own save");
        _game.Log.Clear();

        Seen.UnionWith(_game.Hud.OpenedPopUps.Select(dialog => dialog.GetType().Name));
        if (FalvaneSDK.IsSheetOpen)
            Seen.UnionWith(SceneNode.Find("PublisherSheets")!.Children.Select(sheet => sheet.Name.Split(' ')[0]));
        if (TutorialManager.InTutorial)
            Seen.Add($"Tutorial{_game.Save.CurrentTutorial}");
    }

    private void CheckAmount(string what, HugeNumber amount)
    {
        if (!amount.IsFinite || amount < 0)
            Note(what, $"{what} came to {amount.ToLossyDouble()}");
    }

    /// <summary>Does what a lost player would: follows the hand, presses Escape, and at last tries every button.</summary>
    private bool FindWayOut()
    {
        for (var tries = 0; !IsAtTheFactory; tries++)
        {
            if (tries == MostTriesToGetOut)
            {
                var dialogs = string.Join(", ", _game.Hud.OpenedPopUps.Select(dialog => dialog.Node.Name));
                Note("stuck", $"no way out of lesson {_game.Lesson} and the dialogs [{dialogs}]");
                return false;
            }
            Make(
                TutorialManager.InTutorial && (!IsCovered || tries % 3 == 2) ? FollowHand
                : !IsCovered ? () => "wait"
                : tries % 3 == 0 ? PressEscape
                : ClickControl
            );
        }
        return true;
    }

    private void Note(string kind, string fault) =>
        _faults.TryAdd(
            kind,
            $"{fault}\n    after {Played.TotalSeconds:F0} s at {Screen.Size}, with [{_configuration.Replace('\n', ';')}]"
                + $"\n    {string.Join("\n    ", _lastMoves)}"
        );
}
