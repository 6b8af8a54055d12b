namespace Quillmoor.Benchmarks;

/// <summary>
/// How fast the shipped economy lets a player advance. The variable PACE_SEEDS, such as "4,5", chooses other games.
/// </summary>
public static class PaceMeasurements
{
    private const double LongestWaitSeconds = 300;
    private const double LongestGameDays = 60;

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

    /// <summary>One unbroken sitting, up to the first prestige.</summary>
    [Measurement("pace")]
    public static void FirstHours()
    {
        foreach (var seed in Seeds("1,2,3"))
        {
            using var game = new TestGame(new() { Seed = seed });
            var journal = new Journal(game, TimeSpan.FromHours(3));
            new SimulatedPlayer(game, journal).PlayUntil(() => journal.Reached(Journal.PrestigeOnOffer));

            foreach (var (milestone, earliest, latest) in TargetMinutes)
                Judge($"seed {seed}: {milestone}", journal[milestone], "min", earliest, latest);
            Judge($"seed {seed}: longest wait", journal.LongestWait, "s", 0, LongestWaitSeconds);
            Console.WriteLine($"longest wait for a purchase {journal.LongestWaitForAPurchase:F0} s; {journal.Tallies}");
        }
    }

    /// <summary>A first sitting up to the second factory, then four short ones a day until nothing is left to reach.</summary>
    [Measurement("pace-days")]
    public static void WholeGame()
    {
        foreach (var seed in Seeds("1"))
        {
            using var game = new TestGame(new() { Seed = seed });
            var journal = new Journal(game, TimeSpan.FromHours(20));
            var player = new SimulatedPlayer(game, journal);
            player.PlayUntil(() => journal.Reached(Journal.Factory(1)));
            for (var sitting = 0; !player.HasFinishedEverything && journal.Days <= LongestGameDays; sitting++)
            {
                game.StayAway(TimeSpan.FromHours(HoursAway[sitting % HoursAway.Length]));
                player.PlaySitting();
            }
            Judge($"seed {seed}: every conveyor and medal", journal.Days, "days", 0, LongestGameDays);
        }
    }

    private static IEnumerable<int> Seeds(string usual) =>
        (Environment.GetEnvironmentVariable("PACE_SEEDS") ?? usual).Split(',').Select(int.Parse);

    private static void Judge(string what, double value, string unit, double least, double most)
    {
        var holds = least <= value && value <= most;
        Console.WriteLine($"{what, -36} {value, 6:F1} {unit, -4} {(holds ? "within" : "OUTSIDE")} {least} to {most}");
        if (!holds)
            Environment.ExitCode = 1;
    }
}
