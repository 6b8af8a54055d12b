/*
 * Follows single pieces from the blade to the gain boxes and checks that they are paid.
 * ShowConveyor picks the line and the pace, a Ledger is then opened on that line, pieces are
 * entered through Expect, and Settle waits for payment and judges the result. The ledger listens
 * to the boxes of the conveyor current at its creation, so the conveyor must be chosen first.
 * Settle also closes the ledger, which ends its use.
 */
using Xunit.Abstractions;

namespace Quillmoor.Content.Tests;

/// <summary>What the blade cuts must arrive: once, soon, and shared among the gain boxes.</summary>
public sealed class DeliveryTests(ITestOutputHelper output) : IDisposable
{
    // Twice the longest way through any conveyor. A piece that takes longer is stuck.
    private const float JamSeconds = 9;

    /// <summary>
    /// xUnit creates a new instance for each test case, so upgrades bought in one case do not reach
    /// the next.
    /// </summary>
    private readonly TestGame _game = TestGame.AfterTutorials();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AConveyorSharesOutItsPiecesAtEveryPace(int conveyor)
    {
        // The plain pass must come first: the upgrades stay in this game once they are bought.
        foreach (var (maxed, piecesPerBox) in new[] { (false, 40), (true, 140) })
        {
            if (maxed)
                _game.Command("UpgradeEverything");
            foreach (var timeScale in new[] { 1, 2, 4, 6 })
            {
                // The number of pieces grows with the number of boxes: conveyor 2 has three, so
                // 120 pieces are followed at 40 per box.
                var shares = Deliver(conveyor, timeScale, piecesPerBox * (conveyor + 1));
                // An even split is not required, only half of it: at least 20 of 40 per box, or 70
                // of 140.
                Assert.All(shares, share => Assert.InRange(share, piecesPerBox / 2, int.MaxValue));
            }
        }
    }

    [Fact]
    public void EveryFactoryDeliversItsLargestAndSmallestPiecesOnEveryConveyor()
    {
        _game.Command("UnlockAllScenes");
        // Everything is upgraded at the end of each pass, so the 12 pieces are followed before the
        // upgrades and the 160 after them.
        foreach (var pieces in new[] { 12, 160 })
        {
            foreach (var factory in _game.Manager.Scenes.Skip(1))
            {
                _game.Manager.ChangeScene(factory);
                for (var conveyor = 0; conveyor < _game.Factory.AllConveyors.Length; conveyor++)
                    Deliver(conveyor, timeScale: 4, pieces);
            }
            _game.Command("UpgradeEverything");
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 20)]
    public void AnAvalancheOnAMaxedLineIsPaidToo(int conveyor, int timeScale)
    {
        _game.Command("UpgradeEverything");
        ShowConveyor(conveyor, timeScale);
        _game.Run(2);
        var ledger = new Ledger(_game);
        for (var wave = 0; wave < _game.Manager.VIPAvalancheWaves; wave++)
        {
            // New pieces are told from old ones by their place: whatever follows the first
            // `before` children was added by this wave. This holds only while spawning appends to
            // the end and removes nothing.
            var before = _game.Factory.CleanRoot.Children.Count;
            _game.Manager.SpawnAvalancheParts(_game.Manager.VIPAvalancheAmount);
            foreach (var piece in _game.Factory.CleanRoot.Children.Skip(before))
                ledger.Expect(piece.Require<OutputSection>());
            _game.Run(_game.Manager.VIPAvalancheDelay);
        }
        Settle(ledger, $"avalanche on conveyor {conveyor} at x{timeScale}");
    }

    private void ShowConveyor(int conveyor, int timeScale)
    {
        _game.Manager.SetConveyor(conveyor);
        _game.Manager.SetBonusSpeedMultiplier(timeScale);
        _game.Frames();
        Assert.Equal(timeScale, Time.Scale);
    }

    /// <summary>Follows the next pieces off the blade, and says how many of them each gain box paid.</summary>
    private int[] Deliver(int conveyor, int timeScale, int pieces)
    {
        ShowConveyor(conveyor, timeScale);
        var ledger = new Ledger(_game);
        // The ledger's constructor has already subscribed Forget, and handlers run in the order of
        // subscription. A reused piece is therefore dropped first and then entered afresh; the
        // other way round, each new entry would be erased at once.
        _game.Manager.PartCut += ledger.Expect;
        _game.RunUntil(() => ledger.Expected >= pieces, withinSeconds: 900);
        // Stops counting before the wait, or Expected would keep growing while Settle tries to
        // reach it.
        _game.Manager.PartCut -= ledger.Expect;
        Settle(ledger, $"{_game.Factory.Name}, conveyor {conveyor} at x{timeScale}");
        return ledger.Shares;
    }

    private void Settle(Ledger ledger, string run)
    {
        // The wait ends at full payment or at the deadline, whichever comes first, so a jam is
        // reported by the assertions below with its figures.
        var deadline = Time.Elapsed + JamSeconds;
        _game.RunUntil(() => ledger.Shares.Sum() == ledger.Expected || Time.Elapsed > deadline);
        // Built before Close, which clears the entries that Stragglers reads.
        var report = $"{run}: {string.Join(" + ", ledger.Shares)} of {ledger.Expected} {ledger.Stragglers}";
        ledger.Close();
        output.WriteLine(report);
        // Up to 2% may be missing: of 160 pieces 157 must be paid, but of 12 all 12. Without the
        // check on Expected, a run with no pieces would pass as 0 of 0.
        Assert.True(ledger.Expected > 0 && ledger.Shares.Sum() >= ledger.Expected * 0.98, report);
        Assert.Equal(0, ledger.PaidTwice);
    }

    /// <summary>Pieces are pooled, so one counts as another each time it comes off the blade.</summary>
    private sealed class Ledger
    {
        /// <summary>
        /// False while a piece is awaited, true once it is paid. A piece without an entry is not
        /// followed, and its payments are ignored.
        /// </summary>
        private readonly Dictionary<OutputSection, bool> _isPaid = [];
        private readonly GameManager _manager;

        public Ledger(TestGame game)
        {
            var boxes = game.Factory.CurrentConvoyer.GainBoxes;
            Shares = new int[boxes.Length];
            // These handlers stay attached after Close, but do nothing then: with no entries left,
            // Book returns at once. Each handler captures its own index.
            foreach (var (index, box) in boxes.Index())
                box.Paid += piece => Book(piece, index);
            _manager = game.Manager;
            _manager.PartCut += Forget;
        }

        public int[] Shares { get; }

        public int Expected { get; private set; }

        public int PaidTwice { get; private set; }

        public string Stragglers =>
            string.Join(
                ' ',
                _isPaid.Where(entry => !entry.Value).Take(5).Select(entry => $"{entry.Key.Node.Position:F1}")
            );

        public void Expect(OutputSection piece)
        {
            _isPaid[piece] = false;
            Expected++;
        }

        public void Close()
        {
            _manager.PartCut -= Forget;
            _isPaid.Clear();
        }

        /// <summary>
        /// Runs whenever a piece comes off the blade. In the avalanche test nothing enters it
        /// again, so a pooled piece that the blade reuses cannot be booked as part of the
        /// avalanche.
        /// </summary>
        private void Forget(OutputSection piece) => _isPaid.Remove(piece);

        private void Book(OutputSection piece, int box)
        {
            // Pieces that were already on the line when the ledger was opened end here, so they do
            // not swell the shares.
            if (!_isPaid.TryGetValue(piece, out var isPaid))
                return;
            if (isPaid)
                PaidTwice++;
            else
                Shares[box]++;
            _isPaid[piece] = true;
        }
    }
}
