/*
 * Lets simulated players loose on freshly launched games and judges how soon they reach
 * milestones. FirstHours plays one sitting for each kind of player and seed, and ends with a
 * table; WholeGame alternates sittings with time away until nothing is left or the days run out.
 * In both, a SimulatedPlayer acts, a Journal keeps the times, and Judge prints each verdict. One
 * figure out of range makes the exit code 1, but the run goes on.
 */
namespace Quillmoor.Benchmarks;

/// <summary>
/// How fast the shipped economy lets a player advance. The variable PACE_SEEDS, such as "4,5", chooses other games,
/// PACE_PLAYERS, such as "casual", one kind of player, PACE_UNTIL, such as "factory 2", an earlier end, and PACE_XP,
/// set to anything, prints each burst of XP with what was on screen.
/// </summary>
public static class PaceMeasurements
{
    private const double LongestWaitSeconds = 300;
    private const double LongestGameDays = 60;

    /// <summary>
    /// In minutes of play, both ends included. The names must be ones that Journal notes, and their
    /// order is that of the columns in the final table.
    /// </summary>
    private static readonly (string Milestone, double Earliest, double Latest)[] TargetMinutes =
    [
        (Journal.FirstTutorial, 0, 3),
        (Journal.Conveyor(0, 1), 6, 15),
        (Journal.Factory(1), 20, 45),
        (Journal.Factory(2), 60, 180),
        (Journal.PrestigeOnOffer, 60, 180),
    ];

    /// <summary>Between the four sittings of a day.</summary>
    private static readonly double[] HoursAway = [4, 4, 4, 12];

    /// <summary>One unbroken sitting, up to the first prestige, for each kind of player.</summary>
    [Measurement("pace")]
    public static void FirstHours()
    {
        // Rows are held back until all games are done, so that the table is not broken up by the
        // milestones printed during play.
        var summary = new List<string>();
        foreach (var habits in Players())
        {
            foreach (var seed in Seeds("1,2,3"))
            {
                Console.WriteLine($"-- {habits} player, seed {seed}");
                using var game = Launch(seed);
                // Observe throws a TimeoutException once play passes four hours.
                var journal = new Journal(game, TimeSpan.FromHours(4));
                var player = new SimulatedPlayer(game, journal, habits, seed);
                try
                {
                    player.PlayUntil(() => journal.Reached(LastMilestone));
                }
                catch (TimeoutException late)
                {
                    Console.WriteLine(late.Message);
                }

                var figures = new List<string>();
                foreach (var (milestone, earliest, latest) in TargetMinutes)
                {
                    // A milestone never reached counts as infinitely late, which puts it outside
                    // any finite range.
                    var minutes = journal.Reached(milestone) ? journal[milestone] : double.PositiveInfinity;
                    figures.Add($"{minutes:F1}");
                    Judge($"{habits} {seed}: {milestone}", minutes, "min", earliest, latest);
                }
                Judge($"{habits} {seed}: longest wait", journal.LongestWait, "s", 0, LongestWaitSeconds);
                // Offers should not come before the second conveyor. If that was never reached the
                // bound is infinite, so an offer that did come is judged too early.
                var secondConveyor = journal.Reached(Journal.Conveyor(0, 1))
                    ? Math.Round(journal[Journal.Conveyor(0, 1)], 1)
                    : double.PositiveInfinity;
                foreach (var offer in (string[])[Journal.RatingPrompt, Journal.StarterPack, Journal.Promotion])
                {
                    // An offer that was never made is not judged.
                    if (journal.Reached(offer))
                        Judge(
                            $"{habits} {seed}: {offer}",
                            journal[offer],
                            "min",
                            secondConveyor,
                            double.PositiveInfinity
                        );
                }
                Console.WriteLine(
                    $"longest wait for a purchase {journal.LongestWaitForAPurchase:F0} s; {journal.Tallies}"
                );
                summary.Add($"| {habits} | {seed} | {string.Join(" | ", figures)} | {journal.LongestWait:F0} s |");
            }
        }
        Console.WriteLine(
            "| player | seed | tutorial | conveyor 2 | factory 2 | factory 3 | prestige | longest wait |"
        );
        summary.ForEach(Console.WriteLine);
    }

    /// <summary>
    /// An empty variable counts as unset. The text has to equal a milestone exactly, such as
    /// "factory 2"; otherwise play goes on until the time limit.
    /// </summary>
    private static string LastMilestone =>
        Environment.GetEnvironmentVariable("PACE_UNTIL") is { Length: > 0 } until ? until : Journal.PrestigeOnOffer;

    /// <summary>
    /// Names are looked up one at a time as the loop asks for them, so with "keen,other" the keen
    /// player's games are played before the exception.
    /// </summary>
    private static IEnumerable<Habits> Players() =>
        (Environment.GetEnvironmentVariable("PACE_PLAYERS") ?? "keen,casual")
            .Split(',')
            .Select(name =>
                name switch
                {
                    "keen" => Habits.Keen,
                    "casual" => Habits.Casual,
                    _ => throw new ArgumentException($"There is no player \"{name}\": choose keen or casual."),
                }
            );

    /// <summary>A first sitting up to the second factory, then four short ones a day until nothing is left to reach.</summary>
    [Measurement("pace-days")]
    public static void WholeGame()
    {
        foreach (var seed in Seeds("1"))
        {
            using var game = Launch(seed);
            // No catch here: passing twenty hours of play ends the measurement with an exception.
            var journal = new Journal(game, TimeSpan.FromHours(20));
            var player = new SimulatedPlayer(game, journal);
            player.PlayUntil(() => journal.Reached(Journal.Factory(1)));
            // An unfinished game leaves the loop only when the days exceed the limit, so the
            // verdict below then fails.
            for (var sitting = 0; !player.HasFinishedEverything && journal.Days <= LongestGameDays; sitting++)
            {
                // The four absences add up to 24 hours, with the long one last, and the remainder
                // starts them afresh: sitting 4 is followed by the same gap as sitting 0.
                game.StayAway(TimeSpan.FromHours(HoursAway[sitting % HoursAway.Length]));
                player.PlaySitting();
            }
            Judge($"seed {seed}: every conveyor and medal", journal.Days, "days", 0, LongestGameDays);
        }
    }

    /// <summary>A fresh install, whose trusted clock asks a server as the shipped game does.</summary>
    private static TestGame Launch(int seed)
    {
        if (Retuning.IsOn)
            Console.WriteLine($"retuned: {Retuning.Description}");
        var game = new TestGame(
            new()
            {
                Seed = seed,
                TrustedTime = TrustedTime.Server,
                Settings = Retuning.ApplyToSettings,
            }
        );
        // The settings go in while the game is built, but the scene can be changed only once it
        // exists.
        Retuning.ApplyToScene();
        return game;
    }

    /// <summary>
    /// Parsed as the loop proceeds, so a bad number throws only when its turn comes.
    /// </summary>
    private static IEnumerable<int> Seeds(string usual) =>
        (Environment.GetEnvironmentVariable("PACE_SEEDS") ?? usual).Split(',').Select(int.Parse);

    /// <summary>
    /// Both bounds are allowed values: with 6 to 15, exactly 15 is within and 15.1 is outside. The
    /// exit code is only ever set to 1 here, so a later success does not hide a failure.
    /// </summary>
    private static void Judge(string what, double value, string unit, double least, double most)
    {
        var holds = least <= value && value <= most;
        Console.WriteLine($"{what, -36} {value, 6:F1} {unit, -4} {(holds ? "within" : "OUTSIDE")} {least} to {most}");
        if (!holds)
            Environment.ExitCode = 1;
    }
}
