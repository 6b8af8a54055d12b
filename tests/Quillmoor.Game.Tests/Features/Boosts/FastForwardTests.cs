/*
 * Checks the time skip from offer to pay: a purchase or an ad starts a warp that speeds time up,
 * and a result pop-up then hands over the gain. StopIncome keeps the line from paying, so the
 * balance can be compared with the seconds skipped times LowestRate. The last test leaves the line
 * running instead and balances the parts cut against those paid.
 */
namespace Quillmoor.Game.Tests;

public class FastForwardTests
{
    // A line without a measured rate is paid this much a second.
    private const double LowestRate = 10;

    [Fact]
    public void EachSkipIsPaidOnceHoweverEagerlyEscapeIsPressed()
    {
        using var game = FeaturePlay.Quiet();
        game.StopIncome();
        game.Diamonds = 100;
        var offer = game.Hud.PopUpFastForward.FastForwardSettings.FastForwards[0];
        var result = game.Hud.PopUpFastForwardBonus;

        BuyFirstOffer(game);
        var frames = 0;
        // Escape is pressed on each frame until the result has closed. The 3 to 4 s that this
        // takes show that pressing cannot skip the warp, and the single payment that it cannot
        // collect twice.
        for (; result.Node.Active; frames++)
            game.Escape();
        Assert.InRange(frames / 60.0, 3, 4);
        Assert.Equal(offer.SecondsForward * LowestRate, game.Balance, 3);

        BuyFirstOffer(game);
        game.RunUntil(() => result.CollectButton.Node.Active);
        game.Run(0.3);
        // The coins that burst over the result are a show: only the collect credits the skip.
        Assert.Equal(offer.SecondsForward * LowestRate, game.Balance, 3);
        game.Click(result.CollectButton);
        game.Run(1);
        Assert.Equal(2 * offer.SecondsForward * LowestRate, game.Balance, 3);
        Assert.Equal(100 - 2 * offer.Cost, game.Diamonds);
        Assert.Equal(2, game.Sent("FastForward").Length);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheAdLineCountsDoubledSecondsTwiceAndAQuitDuringTheWarpKeepsTheGain()
    {
        using var game = FeaturePlay.Quiet();
        game.StopIncome();
        var line = game.Hud.PopUpFastForward.FreeLine;
        // Enough for the restart not to top a nearly empty purse up with the starting grant.
        line.SecondsFastForward = 120;
        game.Click(game.Hud.PopUpFastForwardButton);
        game.ClickAndWatch(line.Adbutton!);
        // The restart comes straight after the ad, before anything is collected, yet 120 × 10 =
        // 1200 must be in the balance.
        game.Restart();
        Assert.Equal(line.SecondsFastForward * LowestRate, game.Balance, 3);

        game.StopIncome();
        game.Save.AddMultiplierTime(0.5f);
        game.Manager.FastForward(60);
        game.Run(4);
        game.Escape();
        // Half a minute of multiplier doubles 30 of the 60 seconds, so 30 × 2 + 30 = 90 seconds
        // are paid, and the skip uses the multiplier up.
        Assert.Equal(90 * LowestRate, game.Balance, 1);
        Assert.False(game.Save.IsMultiplierOn);
    }

    [Fact]
    public void AnUnaffordableSkipLeadsToTheShop()
    {
        using var game = FeaturePlay.Quiet(manager => manager.UseAdFastForwardLine = false);
        game.Diamonds = 1;
        BuyFirstOffer(game);

        Assert.False(game.Hud.PopUpFastForward.FreeLine.Node.Active);
        Assert.True(game.Hud.PopUpMoreHardCurrency.Node.Active);
        Assert.False(game.Hud.PopUpFastForwardBonus.Node.Active);
        // The failed purchase takes nothing: the only diamond is still there.
        Assert.Equal(1, game.Diamonds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheWarpLosesNoPieces(int conveyor)
    {
        using var game = FeaturePlay.Quiet();
        game.Command($"SetConveyor {conveyor}");
        var (cut, paid, fastest) = (0, 0, 0f);
        // The final sum works out only if no part cut before this point is still on its way to a
        // box.
        game.Manager.PartCut += _ => cut++;
        foreach (var box in SceneNode.FindAll<GainBox>())
            box.Paid += _ => paid++;

        game.Manager.FastForward(600);
        game.RunUntil(() =>
        {
            // The condition is evaluated as the game runs, so it also serves to record the highest
            // time scale of the warp.
            fastest = MathF.Max(fastest, Time.Scale);
            return game.Hud.PopUpFastForwardBonus.CollectButton.Node.Active;
        });

        var underWay = SceneNode.FindAll<OutputSection>().Count(part => !part.AlreadyPassed);
        Assert.Equal(20, fastest);
        Assert.True(paid > 10);
        // Each part cut is either paid or still on its way, even with time running at 20 times its
        // pace.
        Assert.Equal(cut, paid + underWay);
    }

    /// <summary>
    /// It does not check that the offer can be paid for, which the test of the unaffordable skip
    /// relies on.
    /// </summary>
    private static void BuyFirstOffer(TestGame game)
    {
        game.Click(game.Hud.PopUpFastForwardButton);
        game.Click(game.Hud.PopUpFastForward.Lines[0].ButtonBuy!);
    }
}
