namespace Quillmoor.Benchmarks;

/// <summary>How a simulated player plays: how often it takes a video, how much it notices, how fast it reacts.</summary>
internal sealed record Habits(string Name)
{
    /// <summary>Takes every offered video, keeps the x2 and the auto-tap running and catches every bonus in reach.</summary>
    public static readonly Habits Keen = new("keen");

    /// <summary>
    /// Plays as people do: takes an offered video about half the time, never pays a video for the x2 or the
    /// auto-tap, misses the bonuses behind the buttons and a share of the others, taps in bursts, and looks round for
    /// something to buy now and then rather than every moment.
    /// </summary>
    public static readonly Habits Casual = new("casual")
    {
        AdOdds = 0.5,
        KeepsMultiplierRunning = false,
        KeepsAutoTapRunning = false,
        BonusOdds = 0.7,
        SecondsToNoticeABonus = (1.5, 5),
        TapsInBursts = true,
        ReactionSeconds = 0.6,
        SecondsBetweenLooks = (3, 12),
    };

    /// <summary>The chance of taking a video that a dialog or a tile offers.</summary>
    public double AdOdds { get; init; } = 1;

    /// <summary>Pays a video for the x2 whenever it runs out.</summary>
    public bool KeepsMultiplierRunning { get; init; } = true;

    /// <summary>Pays a video for the auto-tap whenever it runs out.</summary>
    public bool KeepsAutoTapRunning { get; init; } = true;

    /// <summary>The chance of noticing a bonus at all, among those that come within reach.</summary>
    public double BonusOdds { get; init; } = 1;

    public (double Least, double Most) SecondsToNoticeABonus { get; init; }

    /// <summary>Taps the tap button for a while now and then, where the keen player leaves that to the auto-tap.</summary>
    public bool TapsInBursts { get; init; }

    /// <summary>Between seeing a control and pressing it.</summary>
    public double ReactionSeconds { get; init; } = 0.2;

    /// <summary>After finding nothing to buy, before looking round again.</summary>
    public (double Least, double Most) SecondsBetweenLooks { get; init; }

    /// <summary>While saving up, the player still buys what costs less than this share of the goal.</summary>
    public double SmallChange { get; init; } = 0.05;

    public override string ToString() => Name;
}
