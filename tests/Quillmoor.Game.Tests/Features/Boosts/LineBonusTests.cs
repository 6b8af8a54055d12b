/*
 * Brings up the bonuses of the factory line, on their schedule or by console command, and checks
 * what each gives, when it stops and what remains afterwards. In the scheduled tests Offering
 * builds a game that puts up one chosen bonus, Catch takes it as far as its ad, and the test then
 * watches or cancels that ad. Effects.Of takes a snapshot of speed, XP factor, gold and endless
 * state, which is compared with None to tell whether a bonus is still at work. BonusLayer,
 * SceneNode and Time are reached statically, so a game must be running before they are read.
 */
namespace Quillmoor.Game.Tests;

public class LineBonusTests
{
    /// <summary>
    /// The state with no bonus at work. Records compare by value, so a bonus counts as over only
    /// once all four values are back to these.
    /// </summary>
    private static readonly Effects None = new(Speed: 1, Xp: 1, Gold: false, Endless: false);

    /// <summary>
    /// Each row holds the bonus id, whether friendly pop-ups are used, and one switch that sets
    /// both circle bonuses and 3D.
    /// </summary>
    public static TheoryData<string, bool, bool> TimedBonuses =>
        new()
        {
            { "SpeedBonus", true, true },
            { "SpeedBonus", false, false },
            { "XPBonus", true, false },
            { "XPBonus", false, true },
            { "Infinite", true, true },
            { "Infinite", false, false },
            { "GoldLustBonus", true, false },
            { "GoldLustBonus", false, true },
        };

    [Theory]
    [MemberData(nameof(TimedBonuses))]
    public void ATimedBonusWorksForItsTimeAndThenEnds(string id, bool friendly, bool circlesAnd3D)
    {
        using var game = Offering(id, friendly, manager => manager.UseCircleBonus = manager.Bonus3D = circlesAnd3D);
        var manager = game.Manager;
        // Multipliers come from the running game, so retuning them does not break the test. The
        // last arm serves GoldLustBonus, the one id left, which changes all four values at once.
        var (expected, seconds) = id switch
        {
            "SpeedBonus" => (None with { Speed = manager.SpeedBonusMultiplier }, manager.SpeedBonusTime),
            "XPBonus" => (None with { Xp = manager.XPBonusMultiplier, Gold = true }, manager.XPBonusTime),
            "Infinite" => (None with { Endless = true }, manager.InfiniteBonusTime),
            _ => (
                new Effects(manager.GoldLustSpeedMultiplier, manager.GoldLustXPMultiplier, true, true),
                manager.GoldLustBonusTime
            ),
        };

        Catch(game);
        game.WatchAd();
        Assert.Equal(id == "SpeedBonus", BonusLayer.Instance.SpeedFX!.speedFXObject.ActiveInHierarchy);
        // Offering sets each duration to 6 seconds, so this looks after 5, while the bonus must
        // still work. The wait below then allows 1.5 seconds more for it to end.
        game.Run(seconds - 1);
        Assert.Equal(expected, Effects.Of(manager));

        // A gold rush keeps its speed until the last gold bar is chopped.
        game.RunUntil(() => Effects.Of(manager) == None, withinSeconds: id == "GoldLustBonus" ? 40 : 1.5);
        game.RunUntil(() => !BonusLayer.Instance.SpeedFX.isActive, withinSeconds: 2.5);
        // The circle needs both the switch and one of two ids: XPBonus with the switch on reports
        // "circle", but SpeedBonus with it on still reports "flying".
        var mode = circlesAnd3D && (id is "XPBonus" or "Infinite") ? "circle" : "flying";
        Assert.Equal([$"BonusClicked bonus={id} mode={mode}"], game.Sent("BonusClicked"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledAdGivesNothing(bool friendly)
    {
        using var game = Offering("GoldLustBonus", friendly);
        Catch(game);
        game.CancelAd();
        // With friendly pop-ups the cancelled ad leads back to the dialog, so one Escape is needed
        // before no pop-up can be expected.
        if (friendly)
            game.Escape();
        game.Run(1);

        Assert.Equal(None, Effects.Of(game.Manager));
        Assert.False(game.Hud.IsPopupOpened);
        Assert.Empty(SceneNode.FindAll<BonusObject>());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void CashIsPaidEvenWhenItsLastPageIsLeftWithEscape(bool friendly, int factor)
    {
        using var game = FeaturePlay.Quiet(manager => manager.UseFriendlyPopUps = friendly);
        game.Manager.EconomySettings.CashBonusGainSeconds = 1000;
        // The order matters: WarmUpLine waits for a rate above zero, and StopIncome then empties
        // the purse, so that the zero balance checked further down can only change through the
        // gift.
        game.WarmUpLine();
        game.StopIncome();
        game.Command("SpawnBonusChosen 0");
        game.CatchFlyingBonus();
        if (!friendly)
            game.WatchAd();
        var offered = game.Manager.GetCashBonus().ToLossyDouble();
        if (friendly)
            game.ClickAndWatch(game.Hud.PopUpFriendlyBonus.CollectButton);
        // Nothing is paid while the last page is still showing. The Escape that follows has to pay
        // the whole gift, three times the offer with the friendly dialog and once without it.
        Assert.Equal(0, game.Balance);

        game.Escape();

        Assert.True(offered > 50, "Smaller gifts are topped up.");
        game.AssertPaid(offered * factor);
        Assert.False(game.Hud.IsPopupOpened);
    }

    [Fact]
    public void CashIsWorthSomethingBeforeTheLineHasARate()
    {
        using var game = FeaturePlay.Quiet();
        game.StopIncome();
        game.Command("TriggerBonus \"CashBonus\"");
        game.ClickAndWatch(game.Hud.PopUpFriendlyBonus.CollectButton);
        game.Click("Nice!");

        // No rate was awaited here, so the gift cannot come from the line's speed. The 150 agrees
        // with a least gift of 50 times the factor 3 of the friendly dialog.
        game.AssertPaid(150);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneAdBringsTheAvalancheAndItsPiecesPay(bool friendly)
    {
        using var game = Offering("AvalancheBonus", friendly);
        Catch(game);
        game.WatchAd();
        Assert.False(game.Hud.IsPopupOpened);
        var showered = 0;
        // Only parts without a pool are counted, which keeps the line's ordinary pooled pieces out
        // of the total.
        foreach (var box in SceneNode.FindAll<GainBox>())
            box.Paid += part => showered += part.PartPool is null ? 1 : 0;

        game.Run(20);

        // The upper bound catches pieces that pay twice, the lower one allows 3% to miss the
        // boxes. With 10 children, 600 pieces drop and 582 to 600 must pay.
        var dropped = 20 * 3 * game.Factory.SceneStages[^1].SectionAfter.Children.Count;
        Assert.InRange(showered, dropped * 0.97, dropped);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferIsTakenForDiamondsOrDeclinedAccordingToTheSwitch(bool forDiamonds)
    {
        using var game = FeaturePlay.Quiet(manager => manager.UseHCInPopUpBonus = forDiamonds);
        var (dialog, diamonds) = (game.Hud.PopUpFriendlyBonus, game.Diamonds);
        game.Command("TriggerBonus \"Infinite\"");
        Assert.Equal(forDiamonds, dialog.CloseButton.Active);
        Assert.Equal(forDiamonds, dialog.HCCollectButton.Node.Active);

        game.Click(forDiamonds ? dialog.HCCollectButton : dialog.NoThanksButton);

        // Diamonds start the bonus at once, with no ad in between, and cost 5. Declining must
        // leave both the bar and the diamonds as they were.
        Assert.Equal(forDiamonds, game.Manager.InifiniteBar);
        Assert.Equal(diamonds - (forDiamonds ? 5 : 0), game.Diamonds);
        Assert.False(game.Hud.IsPopupOpened);
    }

    [Theory]
    [InlineData("GoldLustBonus", false)]
    [InlineData("GoldLustBonus", true)]
    [InlineData("SpeedBonus", false)]
    [InlineData("SpeedBonus", true)]
    public void LeavingTheFactoryLeavesNoBonusStuckOn(string id, bool byPrestige)
    {
        using var game = FeaturePlay.Quiet(manager => manager.UseFriendlyPopUps = false);
        // The second factory has to be unlocked before ChangeScene can go there.
        game.Command("UnlockAllScenes");
        game.Command($"TriggerBonus \"{id}\"");
        game.Run(2);

        if (byPrestige)
            game.Manager.PrestigeUp(1.1f);
        else
            game.Manager.ChangeScene(game.Manager.Scenes[1]);
        game.Run(2.5);

        Assert.Equal(None, Effects.Of(game.Manager));
        // Checked separately because Effects does not include this flag, so a rush that is still
        // marked as running would otherwise pass unnoticed.
        Assert.False(game.Manager.GoldLustBonus);
        Assert.False(BonusLayer.Instance.SpeedFX!.isActive);
    }

    [Fact]
    public void AnUntappedBonusLeavesAndMakesRoomForTheNext()
    {
        using var game = FeaturePlay.Quiet(manager => manager.TakeBonusDuration = 3);
        game.Command("SpawnBonusChosen 1");
        // Just past the 3 seconds for which a bonus may be taken.
        game.Run(3.2);
        Assert.Empty(SceneNode.FindAll<BonusObject>());

        game.Command("SpawnBonusChosen 0");
        Assert.Equal("CashBonus", Assert.Single(SceneNode.FindAll<BonusObject>()).BonusId);
    }

    [Fact]
    public void AnUntakenCircleBonusIsWithdrawnAndMakesRoomForTheNext()
    {
        using var game = FeaturePlay.Quiet(manager => manager.TakeBonusDuration = 3);
        var (circle, templates) = (BonusLayer.Instance.CircleBonus, game.Manager.BonusTemplates);
        var (xp, endless) = (
            templates.First(t => t.BonusId == "XPBonus"),
            templates.First(t => t.BonusId == "Infinite")
        );
        // The second call comes while the first circle is showing and must be ignored, so the
        // picture stays that of the XP bonus. Once the circle has been withdrawn, the same call is
        // accepted.
        BonusLayer.Instance.CreateCircleBonus(xp);
        BonusLayer.Instance.CreateCircleBonus(endless);
        Assert.Equal(xp.CircleBonusImage, circle.BonusPicto.Sprite);

        game.Run(3.2);
        Assert.False(circle.Root.Active);
        Assert.Equal(None, Effects.Of(game.Manager));
        Assert.False(game.Hud.IsPopupOpened);

        BonusLayer.Instance.CreateCircleBonus(endless);
        Assert.Equal(endless.CircleBonusImage, circle.BonusPicto.Sprite);
        game.Click(circle.HotZone);
        Assert.True(game.Hud.PopUpFriendlyBonus.Node.Active);
    }

    /// <summary>A game whose schedule has just put up the given bonus, and will put up no other.</summary>
    private static TestGame Offering(string id, bool friendly, Action<GameManager>? settings = null)
    {
        // Quiet applies these settings after its own silencing, so the 1-second delays win. The
        // caller's settings run last and can override any of them.
        var game = FeaturePlay.Quiet(manager =>
        {
            manager.UseFriendlyPopUps = friendly;
            manager.BonusMinDelay = manager.BonusMaxDelay = 1;
            manager.SpeedBonusTime = manager.XPBonusTime = manager.InfiniteBonusTime = manager.GoldLustBonusTime = 6;
            // Odds of 1 for the wanted id and 0 for the others leave the draw a single possible
            // result.
            foreach (var template in manager.BonusTemplates)
                template.Odds = template.BonusId == id ? 1 : 0;
            settings?.Invoke(manager);
        });
        // Makes the delays huge again before time runs on. The bonus already due after 1 second
        // still appears within the 1.5 seconds, but the next one is put off beyond the test.
        FeaturePlay.Silence(game.Manager);
        game.Run(1.5);
        return game;
    }

    /// <summary>Takes the bonus on offer, up to the start of its ad.</summary>
    private static void Catch(TestGame game)
    {
        // Which form the bonus takes depends on its id and the settings, so the active circle
        // decides. The caller must go on with WatchAd or CancelAd, because the ad is open on
        // return.
        var circle = BonusLayer.Instance.CircleBonus;
        if (circle.Root.Active)
            game.Click(circle.HotZone);
        else
            game.CatchFlyingBonus();
        if (game.Manager.UseFriendlyPopUps)
            game.Click(game.Hud.PopUpFriendlyBonus.CollectButton);
    }

    private sealed record Effects(float Speed, float Xp, bool Gold, bool Endless)
    {
        /// <summary>
        /// Time.Scale is global, so this shows whatever sets the pace at this moment, not only a
        /// bonus.
        /// </summary>
        public static Effects Of(GameManager manager) =>
            new(Time.Scale, manager.XPMultiplier, manager.barsAreGold, manager.InifiniteBar);
    }
}
