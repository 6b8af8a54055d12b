namespace Quillmoor.Benchmarks;

// What sets one player apart from another: attention, videos and the tapping hand.
internal sealed partial class SimulatedPlayer
{
    private const double TapSeconds = 0.25;
    private static readonly (double Least, double Most) BurstSeconds = (5, 15);
    private static readonly (double Least, double Most) SecondsBetweenBursts = (20, 90);

    /// <summary>When the player will see each bonus that came by, or never when it is not in the list.</summary>
    private readonly Dictionary<SceneComponent, double> _noticed = [];

    private double _nextLook;
    private double _burstStart;
    private double _burstEnd;

    /// <summary>Until then a refused video is not offered to this player's mind again.</summary>
    private double _videosRefusedUntil;

    private double Between((double Least, double Most) range) =>
        range.Least + (range.Most - range.Least) * _random.NextDouble();

    /// <summary>Decides, once for each offer, whether to sit through its video.</summary>
    private bool TakesAVideo()
    {
        if (_random.NextDouble() < habits.AdOdds)
            return true;
        _videosRefusedUntil = journal.Seconds + SecondsBetweenAdUpgrades;
        return journal.Tally("videos refused") && false;
    }

    /// <summary>Whether the player has seen this by now; some things a player never sees.</summary>
    private bool Notices(SceneComponent thing)
    {
        if (!_noticed.TryGetValue(thing, out var when))
        {
            if (_noticed.Count > 200)
                _noticed.Clear();
            when =
                _random.NextDouble() < habits.BonusOdds
                    ? journal.Seconds + Between(habits.SecondsToNoticeABonus)
                    : double.PositiveInfinity;
            _noticed[thing] = when;
            if (double.IsPositiveInfinity(when))
                journal.Tally("bonuses missed");
        }
        return journal.Seconds >= when;
    }

    /// <summary>False while the player is not looking round for something to buy.</summary>
    private bool IsLookingRound() => journal.Seconds >= _nextLook;

    private void LookAwayFromTheShop(bool bought) =>
        _nextLook = journal.Seconds + (bought ? habits.ReactionSeconds : Between(habits.SecondsBetweenLooks));

    /// <summary>Taps the tap button for a spell, then rests the hand. False while it rests.</summary>
    private bool TapABurst()
    {
        if (!habits.TapsInBursts || journal.Seconds < _burstStart)
            return false;
        if (journal.Seconds >= _burstEnd)
        {
            if (_burstEnd > 0)
            {
                _burstStart = journal.Seconds + Between(SecondsBetweenBursts);
                _burstEnd = 0;
                return false;
            }
            _burstEnd = journal.Seconds + Between(BurstSeconds);
        }
        var button = Manager.TapButton;
        if (!game.TryClick(button.Node, 0))
            return false;
        game.Run(TapSeconds);
        return true;
    }
}
