/*
 * Follows crates from the flying bonus to the stack and on to the shipment, and checks that the
 * pieces poured out are paid. WithCrates prepares the game, CatchCrate delivers a crate, and the
 * button chosen in the pop-up decides what becomes of it. Progress is held in game.Record, as the
 * number of crates stacked and whether the first avalanche has been used. Payment is counted by
 * subscribing to the gain boxes before the pieces drop, then compared with the number that the
 * factory's stages predict.
 */
namespace Quillmoor.Game.Tests;

public class CrateTests
{
    /// <summary>
    /// Looked up afresh at each use, and fails unless exactly one shipment pop-up is open, so
    /// reading it is itself a check.
    /// </summary>
    private static PopUpCardboardStack Shipment => Assert.Single(SceneNode.FindAll<PopUpCardboardStack>());

    [Fact]
    public void ThreeCratesLeadThroughTheTutorialToAFreeShipmentWhosePiecesArePaid()
    {
        using var game = WithCrates();
        // The tutorial has to count as not yet passed, or the third crate would not start it.
        game.Save.TutoPassed.Remove(TutorialId.CrateStack);
        for (var crate = 0; crate < 3; crate++)
        {
            CatchCrate(game);
            Assert.False(game.Hud.PopUpFriendlyBonus.HCCollectButton.Node.Active);
            game.Click("Free");
        }
        game.RunUntil(() => game.Save.CurrentTutorial == TutorialId.CrateStack);
        game.Run(15);
        Assert.All(game.Factory.AvalancheCardboards, crate => Assert.True(crate.Node.Active));

        game.Click(game.Factory.AvalancheStack);
        game.Run(2);
        game.Escape();
        // Reading Shipment after the Escape also shows that the free shipment cannot be dismissed.
        Assert.False(Shipment.CollectButtonIV.Node.Active);
        var paid = CountPreciousPieces(game);
        game.Click("Free Collect");
        game.Run(20);

        // Up to 3% of the pieces may be unpaid after 20 s, but more than were dropped would mean
        // that some were paid twice.
        Assert.InRange(paid(), PiecesOf(game, waves: 20) * 0.97, PiecesOf(game, waves: 20));
        Assert.Equal(0, game.Record.NbAvalancheCardboardsCollected);
        Assert.All(game.Factory.AvalancheCardboards, crate => Assert.False(crate.Node.Active));
        Assert.True(game.Record.usedFirstAvalanche);
        // Hidden pop-ups are included, so the shipment must be gone and not just switched off.
        Assert.Empty(SceneNode.FindAll<PopUpCardboardStack>(includeInactive: true));
    }

    [Theory]
    [InlineData(true, "AvalancheCollected")]
    [InlineData(false, "LittleAvalancheCollected")]
    public void LaterShipmentsAreBigForAnAdOrSmallWithout(bool big, string sent)
    {
        using var game = WithCrates();
        (game.Record.usedFirstAvalanche, game.Record.NbAvalancheCardboardsCollected) = (true, 3);
        // The record was written directly, so the stack has to be told to show the three crates
        // before it is tapped.
        game.Factory.RefreshCardboards();
        game.Click(game.Factory.AvalancheStack);
        game.Click(Shipment.CollectButtonRV);
        game.CancelAd();
        // An ad broken off costs no crates, and the pop-up stays open for the choice below.
        Assert.Equal(3, game.Record.NbAvalancheCardboardsCollected);

        var paid = CountPreciousPieces(game);
        if (big)
            game.ClickAndWatch(Shipment.CollectButtonRV);
        else
            game.Click(Shipment.CollectButtonIV);
        game.Run(20);

        var dropped = PiecesOf(game, waves: big ? 20 : 10);
        Assert.InRange(paid(), dropped * 0.97, dropped);
        Assert.Single(game.Sent(sent));
    }

    [Fact]
    public void ADeclinedCrateIsGoneAndALaterOneCostsAnAd()
    {
        using var game = WithCrates();
        // This takes the player past the free first avalanche, so that crates are offered at the
        // price of an ad.
        game.Record.usedFirstAvalanche = true;
        CatchCrate(game);
        game.Escape();
        game.Frames();
        Assert.Empty(SceneNode.FindAll<AvalancheBonus>(includeInactive: true));
        Assert.Equal(0, game.Record.NbAvalancheCardboardsCollected);

        CatchCrate(game);
        game.ClickAndWatch(game.Hud.PopUpFriendlyBonus.CollectButton);
        // The game restarts as if killed, so the crate counts only if it was saved when it was
        // collected.
        game.Restart(killed: true);
        Assert.Equal(1, game.Record.NbAvalancheCardboardsCollected);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void WithoutOffersACrateJoinsTheStackAtOnceOrIsAnInstantAvalanche(bool instant, int stacked)
    {
        using var game = WithCrates(manager =>
            (manager.UseRVAtEachBox, manager.UseFriendlyPopUps, manager.UseInstantAvalanches) = (false, false, instant)
        );
        // With offers off no button is pressed: the crate takes effect as it is caught, and in the
        // instant case that starts an ad.
        CatchCrate(game);
        if (instant)
            game.WatchAd();
        game.Run(1.2);

        Assert.False(game.Hud.IsPopupOpened);
        Assert.Equal(stacked, game.Record.NbAvalancheCardboardsCollected);
        Assert.True(SceneNode.FindAll<OutputSection>().Count >= 20);
    }

    [Fact]
    public void ANewFactorysGiftCrateIsOfferedOnce()
    {
        using var game = FeaturePlay.Quiet();
        Assert.Empty(SceneNode.FindAll<BonusBox>());
        game.Save.GetSceneSave(1, true);
        game.Manager.ChangeScene(game.Manager.Scenes[1]);
        game.Run(4);

        var gift = Assert.Single(SceneNode.FindAll<BonusBox>());
        // The count listens to the boxes of the current factory, so it has to start after the
        // change of scene, and before the click that bursts the gift.
        var burst = CountLoosePieces(game);
        game.Click(gift);
        game.RunUntil(() => game.Hud.PopUpBonus.Node.Active, withinSeconds: 3);
        game.Run(4);
        Assert.Equal(gift.SpawnAmount * PiecesOfASlice(game.Factory), burst());
        // From here only the gift may change the balance, which AssertPaid then compares with the
        // gift's worth. The Escape is what collects it.
        game.StopIncome();
        game.Escape();
        game.AssertPaid(game.Manager.NewFactoryBonusBase * game.Manager.GainLevelRatio);

        game.Restart();
        game.Run(1);
        Assert.Equal(1, game.Factory.SceneIndex);
        Assert.Empty(SceneNode.FindAll<BonusBox>());
    }

    [Theory]
    [InlineData("TriggerEggplantAvalanche")]
    [InlineData("TriggerMixedAvalanche")]
    public void TheConsoleShowersPayEveryPiece(string command)
    {
        using var game = FeaturePlay.Quiet();
        game.Command("UnlockAllScenes");
        var paid = CountLoosePieces(game);
        game.Command(command);
        game.Run(20);

        // Twenty loops of three bursts; the mixed shower takes each loop's slice from the next factory in turn.
        var scenes = game.Manager.Scenes;
        // Loops count from 1, so the mixed shower begins with Scenes[1], and the remainder brings
        // it round to Scenes[0] when the loop number reaches the number of scenes.
        int PiecesABurst(int loop) =>
            command == "TriggerMixedAvalanche"
                ? PiecesOfASlice(scenes[loop % scenes.Length])
                : game.Manager.EggPlant.Children.Count;
        var dropped = Enumerable.Range(1, 20).Sum(loop => 3 * PiecesABurst(loop));
        Assert.InRange(paid(), dropped * 0.97, dropped);
    }

    private static TestGame WithCrates(Action<GameManager>? settings = null)
    {
        var game = FeaturePlay.Quiet(settings, level: 10);
        // The threshold is set to the level that the game starts at, so crates are already
        // allowed.
        game.Manager.UseAvalancheBonusAfterLevel = 10;
        game.Command("SetConveyor 1");
        game.Run(2);
        return game;
    }

    private static void CatchCrate(TestGame game)
    {
        game.Command("SpawnAvalancheBonus");
        game.CatchFlyingBonus();
    }

    /// <summary>
    /// An avalanche is cut as in the last stage, whatever stage the player has reached, hence
    /// SceneStages[^1].
    /// </summary>
    private static int PiecesOf(TestGame game, int waves) =>
        waves * game.Manager.AvalancheCutsPerWave * game.Factory.SceneStages[^1].SectionAfter.Children.Count;

    private static int PiecesOfASlice(IdleScene scene) =>
        ((QuillmoorScene)scene).SceneStages[^1].SectionAfter.Children.Count;

    /// <summary>Counts from now on the paid pieces that were burst out of a whole slice, outside the pools.</summary>
    private static Func<int> CountLoosePieces(TestGame game)
    {
        var count = 0;
        foreach (var box in game.Factory.Node.GetAllInChildren<GainBox>())
            box.Paid += part => count += part.PartPool is null ? 1 : 0;
        // The returned function reads the same variable that the handlers raise, so it gives the
        // count at the time of the call.
        return () => count;
    }

    /// <summary>Counts from now on the paid pieces that bring no XP, as only those of a crate avalanche do.</summary>
    private static Func<int> CountPreciousPieces(TestGame game)
    {
        var count = 0;
        foreach (var box in game.Factory.Node.GetAllInChildren<GainBox>())
            box.Paid += part => count += part.GetXPMultiplier() == 0 ? 1 : 0;
        return () => count;
    }
}
