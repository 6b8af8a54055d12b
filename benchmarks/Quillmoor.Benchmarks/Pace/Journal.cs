/*
 * Keeps the record of one simulated game: when milestones were first reached, how long the player
 * waited between acts, and how often events occurred. Observe has to be called again and again
 * during play, since it sees only the state of that moment; a dialog that opens and closes between
 * two calls goes unnoticed. Collected, Bought and Tally are told of acts instead. Milestones are
 * plain strings, which serve both as keys and as printed text.
 */
namespace Quillmoor.Benchmarks;

/// <summary>Watches a game being played, and prints each milestone when it is first reached.</summary>
internal sealed class Journal(TestGame game, TimeSpan longestPlay)
{
    /// <summary>
    /// Must match the text that Observe builds for tutorial 0, or the milestone would never count
    /// as reached.
    /// </summary>
    public const string FirstTutorial = "tutorial 0 done";
    public const string PrestigeOnOffer = "prestige on offer";
    public const string Promotion = "promotion offered";
    public const string StarterPack = "starter pack offered";
    public const string RatingPrompt = "rating asked";

    private readonly Dictionary<string, double> _minutes = [];
    private readonly SortedDictionary<string, int> _tallies = [];
    /// <summary>
    /// Starts at zero, so the first wait is counted from the beginning of play.
    /// </summary>
    private double _lastAct;
    private double _lastPurchase;
    private (int Level, double Xp, double Seconds) _lastXp;

    /// <summary>Time spent playing, which leaves out time away.</summary>
    public double Seconds => Time.UnscaledElapsed;

    /// <summary>In seconds, with nothing bought, opened or collected.</summary>
    public double LongestWait { get; private set; }

    /// <summary>
    /// Brought up to date only by a purchase, so a wait still under way is not in it.
    /// </summary>
    public double LongestWaitForAPurchase { get; private set; }

    /// <summary>
    /// Goes by the game's clock and so includes time away, unlike Seconds.
    /// </summary>
    public double Days => (game.Clock.GetUtcNow() - TestHost.Start).TotalDays;

    public string Tallies => string.Join(", ", _tallies.Select(tally => $"{tally.Key} {tally.Value}"));

    /// <summary>
    /// Takes an index from zero but prints from one: Factory(1) is "factory 2".
    /// </summary>
    public static string Factory(int index) => $"factory {index + 1}";

    public static string Conveyor(int factory, int index) => $"{Factory(factory)}, conveyor {index + 1}";

    /// <summary>The minutes of play after which a milestone was reached.</summary>
    public double this[string milestone] => _minutes[milestone];

    public bool Reached(string milestone) => _minutes.ContainsKey(milestone);

    public bool HasSeenEveryConveyor(int factory) => Reached(Conveyor(factory, game.Factory.AllConveyors.Length - 1));

    /// <summary>
    /// The right side is worked out first, so the wait is measured from the previous act before
    /// that is overwritten.
    /// </summary>
    public void Collected() => (LongestWait, _lastAct) = (Math.Max(LongestWait, Seconds - _lastAct), Seconds);

    public void Bought()
    {
        // A purchase ends both kinds of wait.
        Collected();
        (LongestWaitForAPurchase, _lastPurchase) = (
            Math.Max(LongestWaitForAPurchase, Seconds - _lastPurchase),
            Seconds
        );
    }

    /// <summary>Counts an event. Always true, so that it can end a chain of steps.</summary>
    public bool Tally(string what)
    {
        _tallies[what] = _tallies.GetValueOrDefault(what) + 1;
        return true;
    }

    /// <summary>Notes what is new, and ends the run on an error line or when the player has got nowhere.</summary>
    public void Observe()
    {
        // Errors are taken before the log is cleared below.
        if (game.TakeErrors() is [var error, ..])
            throw new InvalidOperationException($"The game logged an error: {error}");
        // FirstHours catches this exception and still judges what was reached, whereas the one for
        // a logged error ends the measurement.
        if (Seconds > longestPlay.TotalSeconds)
            throw new TimeoutException($"Not done after {longestPlay} of play.");
        game.Log.Clear();
        NoteXpLump();

        foreach (var tutorial in game.Save.TutoPassed)
            Note($"tutorial {tutorial} done");
        Note($"level {game.Save.Level}");
        foreach (var (index, record) in game.Save.scenes.Index())
        {
            Note(Factory(index));
            // Level 0 is the conveyor a factory starts with and is not noted; level 1 is noted as
            // "conveyor 2".
            if (record.conveyorLevel > 0)
                Note(Conveyor(index, record.conveyorLevel));
            if (record.PrestigeLevel > 0)
                Note($"{Factory(index)}, medal {record.PrestigeLevel}");
        }
        if (game.Hud.PopUpPrestigeButton.IsLive)
            Note(PrestigeOnOffer);
        if (game.Save.PrestigeCount > 0)
            Note("prestige taken");
        if (game.Hud.TopPopUp is PopUpPromo)
            Note(Promotion);
        if (game.Hud.TopPopUp is PopUpStarterPackDescription)
            Note(StarterPack);
        if (game.Hud.TopPopUp is PopUpInfo && game.Shows("Do you like"))
            Note(RatingPrompt);
    }

    /// <summary>Prints a gain of XP of a fifth of a level or more at once, with what was on screen, to find bursts.</summary>
    private void NoteXpLump()
    {
        var (level, xp) = (game.Save.Level, game.Save.Xp.ToLossyDouble());
        // After a new level only the XP within it counts: going from 90 XP on one level to 30 on
        // the next is a gain of 30, which is printed if the level needs less than 150.
        var gained = level == _lastXp.Level ? xp - _lastXp.Xp : xp;
        var needed = game.Manager.GetXpForLevel(level + 1).ToLossyDouble();
        if (Environment.GetEnvironmentVariable("PACE_XP") is { Length: > 0 } && gained > needed / 5)
        {
            var screen = game.Hud.TopPopUp?.GetType().Name ?? "no dialog";
            Console.WriteLine(
                $"xp {Seconds / 60, 6:F1} min  level {level}: +{gained / needed:P0} of a level in "
                    + $"{Seconds - _lastXp.Seconds:F1} s, {screen}, x2 {game.Save.IsMultiplierOn}, "
                    + $"time scale {Time.Scale:F1}, XP x{game.Manager.XPMultiplier:F1}, gold {game.Manager.barsAreGold}, "
                    + $"gold rush {game.Manager.GoldLustBonus}, auto-tap {game.Manager.FirstFactorySave.IsAutoTapOn}"
            );
        }
        // Stored on every call, printed or not, so that a gain covers just the time since the last
        // call.
        _lastXp = (level, xp, Seconds);
    }

    private void Note(string milestone)
    {
        // Observe repeats its milestones on every call; only the first adds an entry and prints,
        // so the earliest time stands.
        if (!_minutes.TryAdd(milestone, Seconds / 60))
            return;
        var line = string.Join('/', game.Record.upgradesLevel.Take(UpgradeId.FirstPanel));
        Console.WriteLine(
            $"day {Days + 1, 4:F1} {Seconds / 60, 6:F1} min  {milestone, -22} in {game.Factory.Name, -14} "
                + $"{game.Factory.GetBonusPerSecond(), 7}/s  upgrades {line, -15} {game.Save.HardCurrencyBalance} diamonds"
        );
    }
}
