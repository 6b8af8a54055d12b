/*
 * Spins the prize wheel and checks that what it shows, what it owes and what it pays agree. Open
 * stops income, sets the spin counts by command and opens the wheel; a spin then stops on a prize,
 * shows the win, and refills the segments before ButtonsRoot becomes active again. Refilled waits
 * for that and for the refill to settle. Because a refill replaces selectedPrizes, tests read the
 * prizes they need before it happens.
 */
namespace Quillmoor.Game.Tests;

public class WheelTests
{
    [Fact]
    public void TheCursorStopsOnTheSegmentThatIsPaidForEverySegment()
    {
        using var game = FeaturePlay.Quiet();
        var wheel = Open(game, freeSpins: 100);
        var landed = new HashSet<int>();
        // The landing place is random, so spinning goes on until the set holds each segment index;
        // repeated landings add nothing to it.
        while (landed.Count < PopUpWheel.NBSEGMENTS)
        {
            var (diamonds, spins) = (game.Diamonds, game.Save.NbFreeSpins);
            // An empty balance lets AssertPaid below see the cash of this spin alone.
            game.Balance = 0;
            game.Click(wheel.SpinButton);
            // Long enough for the wheel to stop, yet short enough that the prizes read below are
            // still those of this spin.
            game.Run(4.1);
            var cursor = wheel.Cursor.Position;
            // Finds the segment by geometry, as the picture nearest to the cursor, and so does not
            // depend on what the wheel itself reports.
            var segment = Enumerable
                .Range(0, PopUpWheel.NBSEGMENTS)
                .MinBy(i => Vector3.Distance(wheel.Segments[i].Picto.Node.Position, cursor));
            var prize = wheel.selectedPrizes[segment];
            var amount = prize.Amount.ToLossyLong();
            landed.Add(segment);

            game.Escape();
            Assert.Equal(prize.PType == PrizeType.HC ? amount : 0, game.Diamonds - diamonds);
            // The spin itself uses one free spin, hence the + 1. Winning 3 with 100 in hand leaves
            // 102, and 102 - 100 + 1 = 3.
            Assert.Equal(prize.PType == PrizeType.FreeSpin ? amount : 0, game.Save.NbFreeSpins - spins + 1);
            game.AssertPaid(prize.PType == PrizeType.SC ? amount : 0);
            game.Click(game.Hud.PopUpWheelButton);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewPlayersTwoLuckySpinsArePaidOnceByKeepingOrByQuitting(bool quit)
    {
        using var game = FeaturePlay.Quiet();
        var wheel = Open(game, freeSpins: 1);
        // The first lucky spin must win the largest diamond prize on the wheel, and it has to be
        // read before the refill changes the prizes.
        var diamonds = game.Diamonds + Best(PrizeType.HC);
        game.Click(wheel.SpinButton);
        Refilled(game, wheel);
        // The second lucky spin wins cash, taken from the prizes of the refilled wheel.
        var cash = Best(PrizeType.SC);
        game.ClickAndWatch(wheel.SpinButton);
        Refilled(game, wheel);
        // One free spin and one of the five ad spins have been used.
        Assert.Equal((0, 4), (game.Save.NbFreeSpins, game.Save.NbAdSpins));

        if (!quit)
            game.Click(wheel.KeepButton);
        // Restarting in both cases shows that quitting still pays what was won, and that winnings
        // already kept are not paid again.
        game.Restart();

        Assert.Equal(diamonds, game.Diamonds);
        game.AssertPaid(cash);

        long Best(PrizeType kind) => wheel.selectedPrizes.Where(p => p.PType == kind).Max(p => p.Amount.ToLossyLong());
    }

    [Fact]
    public void ASpinDuringTheRefillKeepsThePrizesItWasMadeFor()
    {
        using var game = FeaturePlay.Quiet();
        var wheel = Open(game, freeSpins: 5);
        game.Click(wheel.SpinButton);
        game.RunUntil(() => wheel.ButtonsRoot.Active);
        // Clicks as soon as the buttons return, without the half second that Refilled would wait,
        // so the spin overlaps the refill.
        game.Click(wheel.SpinButton);
        var prizes = wheel.selectedPrizes.ToList();

        game.Run(4);

        Assert.Equal(prizes, wheel.selectedPrizes);
        // Full scale shows that the interrupted refill did not leave a picture half grown.
        Assert.All(wheel.Segments, segment => Assert.Equal(Vector3.One, segment.Picto.Node.LocalScale));
    }

    [Fact]
    public void TheWheelShowsWhatItStoppedOnAndWhatWasWonBeforeItRefills()
    {
        using var game = FeaturePlay.Quiet();
        var wheel = Open(game, freeSpins: 3);
        var won = Named(wheel.Node, "Won");
        Assert.False(wheel.KeepButton.Node.Active);

        game.Click(wheel.SpinButton);
        game.RunUntil(() => wheel.LastWin is not null);
        var prize = wheel.LastWin!;
        var stopped = wheel.Wheel.Node.LocalEuler.Z;
        var still = 0.0;
        // Steps frame by frame until the buttons return. The variable still adds 1/60 second for a
        // frame without rotation and falls back to zero on movement, so it ends as the length of
        // the last standstill; 2.5 seconds are 150 such frames.
        for (game.Frames(); !wheel.ButtonsRoot.Active; game.Frames())
        {
            if (wheel.Wheel.Node.LocalEuler.Z != stopped)
                (stopped, still) = (wheel.Wheel.Node.LocalEuler.Z, 0);
            else
                still += 1 / 60.0;
            // Checks identity, not equal values, so a refill that swapped the prize under the
            // cursor too early would fail.
            Assert.Same(prize, wheel.selectedPrizes[UnderCursor(wheel)]);
            Assert.True(won.Active);
            Assert.Contains(prize.Amount.ToString(), Texts(won));
        }
        Assert.True(still >= 2.5, $"The stopped wheel was in view for {still:0.0} s");
        // The small negative limit accepts labels that lie sideways and rejects those pointing
        // down.
        Assert.All(
            wheel.Segments,
            segment => Assert.True(segment.Text.Node.Parent!.Up.Y > -0.01f, "A label reads upside down")
        );

        game.Run(1);
        Assert.False(won.Active);
        // A free-spin prize leaves nothing to keep; other prizes stay owed, so KeepButton and the
        // winnings text must appear.
        var owed = prize.PType == PrizeType.FreeSpin ? null : prize.Amount.ToString();
        Assert.Equal(owed is not null, wheel.KeepButton.Node.Active);
        if (owed is not null)
            Assert.Contains(owed, Texts(Named(wheel.Node, "Winnings")));

        static int UnderCursor(PopUpWheel wheel) =>
            Enumerable
                .Range(0, PopUpWheel.NBSEGMENTS)
                .MinBy(i => Vector3.Distance(wheel.Segments[i].Picto.Node.Position, wheel.Cursor.Position));

        static IEnumerable<string> Texts(SceneNode node) =>
            node.GetAllInChildren<Text>().Where(text => text.IsLive).Select(text => text.Content);
    }

    /// <summary>
    /// Growth starts once the free spins are gone. With a reload of 5, having 2 ad spins left means
    /// 3 are used, which turns the base of 5 into 8, and none left gives 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(0, 5, 5)]
    [InlineData(0, 2, 8)]
    [InlineData(0, 0, 10)]
    public void PrizesGrowAsTheAdSpinsRunOut(int freeSpins, int adSpins, long diamonds)
    {
        // The narrow range makes the base prize come out as 5, so the expected amounts are exact.
        using var game = FeaturePlay.Quiet(manager => (manager.HCPrizeMinValue, manager.HCPrizeMaxValue) = (5, 6));
        (game.Save.NbFreeSpins, game.Save.NbAdSpins, game.Manager.AdSpinReloadAmount) = (freeSpins, adSpins, 5);
        var wheel = game.Hud.PopUpWheel;

        wheel.Show();

        Assert.Equal($"HC  {diamonds}", wheel.selectedPrizes[0].ToString());
        Assert.Single(wheel.selectedPrizes, prize => prize.PType == PrizeType.FreeSpin);
    }

    /// <summary>
    /// ButtonsRoot turns active while the segments are still changing, so another half second is
    /// needed before the new prizes are read or spun for.
    /// </summary>
    private static void Refilled(TestGame game, PopUpWheel wheel)
    {
        game.RunUntil(() => wheel.ButtonsRoot.Active);
        game.Run(0.5);
    }

    private static SceneNode Named(SceneNode root, string name) => Find(root, name)!;

    /// <summary>
    /// Searches depth first, starting with the root itself, and returns null when no node has the
    /// name. Named suppresses that null, so a wrong name fails in the caller.
    /// </summary>
    private static SceneNode? Find(SceneNode root, string name) =>
        root.Name == name
            ? root
            : root.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// The spin counts are set before the wheel is opened, so the prizes it draws on opening
    /// already match them.
    /// </summary>
    private static PopUpWheel Open(TestGame game, int freeSpins)
    {
        game.StopIncome();
        game.Run(1.1);
        game.Command($"SetNbSpins {freeSpins} 5");
        game.Click(game.Hud.PopUpWheelButton);
        return game.Hud.PopUpWheel;
    }
}
