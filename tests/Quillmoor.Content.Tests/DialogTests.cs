/*
 * Opens the game's dialogs with chosen data and has a ContentInspector read the screen after each
 * step. Launch prepares a career with its tutorials passed and creates the inspector; the tests
 * then go through factories or take the Tour, whose Read methods each cover one area of the game.
 * Every opening goes through Read(params Action[]), which runs the steps, inspects after each and
 * clears the screen. Faults gather in the inspector and fail the test only at AssertNoFaults, so
 * one run can report many.
 */
namespace Quillmoor.Content.Tests;

/// <summary>Every dialog is opened, with small and with very large numbers, and is found whole and readable.</summary>
public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// Set by Launch, which each test calls before it uses the game or the inspector.
    /// </summary>
    private TestGame _game = null!;
    private ContentInspector _inspector = null!;

    private GameManager Manager => _game.Manager;

    private IdleUI Hud => _game.Hud;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryFactorysOwnDialogsReadWellAtEveryLevel()
    {
        Launch(Career.Late);
        foreach (var factory in Manager.Scenes.Cast<QuillmoorScene>())
        {
            var last = factory.AllConveyors.Length - 1;
            // One counter drives the conveyor, the prestige and the upgrade levels, so they rise
            // together from lowest to highest and not in every combination.
            for (var step = 0; step <= last; step++)
            {
                Manager.SetScenePrestige(factory.SceneIndex, Math.Min(step, Manager.MaxPrestigeCount));
                // Multiplies before dividing, since step / last alone would be 0 until the final
                // step. With a maximum of 100 and five conveyors the levels are 1, 25, 50, 75 and
                // 100; Math.Max lifts the first from 0.
                for (var upgrade = 0; upgrade < Manager.upgradesCount; upgrade++)
                    _game.Factory.SetUpgradeLevel(upgrade, Math.Max(1, Manager.GetMaxUpgrade(upgrade) * step / last));
                Manager.SetConveyor(step);
                ReadUpgradeLists();
                Read(() => Manager.PopUpPrestigeScene.Show(factory.SceneIndex));
                Read(Hud.OnMultiSceneButtonClicked);
            }
        }
        _inspector.AssertNoFaults();
    }

    [Theory]
    [InlineData(Career.Early)]
    [InlineData(Career.Middle)]
    [InlineData(Career.Late)]
    public void EveryDialogIsWholeInEachOfItsViews(Career career)
    {
        Launch(career);
        Tour(career);
        // Found by reflection, so a new concrete subclass of PopUp in that assembly fails this
        // test until the Tour opens it.
        var dialogs = typeof(PopUp)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PopUp)) && !type.IsAbstract);
        Assert.Empty(dialogs.Except(_inspector.DialogsSeen));
    }

    /// <summary>The smallest window that the game accepts, in either shape, still shows text that can be read.</summary>
    [Theory]
    [InlineData(540, 720)]
    [InlineData(540, 960)]
    public void EveryDialogFitsTheSmallestWindow(int width, int height)
    {
        Launch(Career.Middle, new TestSetup { ScreenSize = new(width, height) }, smallestGlyph: 14);
        Tour(Career.Middle);
    }

    private void Tour(Career career)
    {
        // The widest figure of the career's magnitude.
        var amount = _game.Record.currencyBalance * 99.99;
        _game.Record.baseActualGain = _game.Record.baseNominalGain = amount;
        Manager.ChangeScene(Manager.Scenes[0]);
        // Figures with many digits, to try the width of the prestige texts.
        if (career == Career.Late)
            (_game.Save.PrestigeCount, _game.Save.PrestigeMultiplier) = (888, 88_888.88f);

        ReadRewards(amount);
        ReadBoosts();
        ReadOrders(amount);
        ReadShop();
        ReadProgression();
        // From here the bubble is shown by direct calls, one for each step of each tutorial,
        // without playing the lessons.
        TutorialManager.Instance.Enabled = false;
        foreach (var step in Manager.Tutorials.SelectMany(tutorial => tutorial.Steps))
            Read(() => TutorialManager.Instance.TutorialBubble.Show(step));
        _inspector.CheckReferences();

        _inspector.AssertNoFaults();
    }

    /// <summary>
    /// The tutorial state is written into the save before Restart, so that the game comes up with
    /// every lesson behind it. The inspector is created last, for the restarted game.
    /// </summary>
    private void Launch(Career career, TestSetup? setup = null, float? smallestGlyph = null)
    {
        _game = career.Launch(setup ?? new());
        _game.Save.LastTutoPassed = TutorialId.CrateStack;
        _game.Save.CurrentTutorial = -1;
        _game.Save.TutoPassed.UnionWith(Enumerable.Range(0, Manager.Tutorials.Length));
        _game.Restart();
        _inspector = new(_game) { SmallestGlyph = smallestGlyph };
    }

    private void ReadRewards(HugeNumber amount)
    {
        var coin = _game.Factory.CurrencyIcon;
        Read(() => Hud.PopUpWelcomeBack.Show(amount, coin, Manager.MultiplierValue));
        Read(() => _game.StayAway(TimeSpan.FromDays(5)));
        Read(() => Hud.GiveBonus(amount, "Welcome Gift!", coin, "To get you started.", coin, "Get X2", "Test", 2));
        Read(() => Hud.GiveHCBonus(8888, 2, "Diamonds", "You win", "Get X2", "Test"));
        Read(Hud.OnLevelUpButtonClicked);
        Read(() => Hud.GiveFastForwardBonus(amount, 14_400, coin, 1), () => _game.Run(3.7));
        Read(Hud.PopUpLogInBonus.Show);
        Read(Hud.OnPopUpWheelButtonClicked);
        // Read three times: as offered, just after the tap on a ticket button, and a second later.
        Read(
            () => Hud.PopUpLottery.Show(Clock.UtcNow),
            () => _game.Click(SceneNode.FindAll<LotteryButton>()[0]),
            () => _game.Run(1)
        );
    }

    private void ReadBoosts()
    {
        foreach (var bonus in Manager.BonusTemplates)
            Read(() => Manager.TriggerBonus(bonus.BonusId), Hud.PopUpFriendlyBonus.OnCollectButtonClicked);
        Manager.UseTimeMultiplierPopUp = false;
        Read(() => Hud.ToggleUI(true, force: false), () => _game.Save.AddMultiplierTime(10));
        var autoTap = SceneNode.FindAll<AutoTapManager>(includeInactive: true).Single();
        // Shown again after time is added, so that a view that depends on the time left is read
        // too.
        Read(Hud.PopUpXPMultiplier.Show, () => _game.Save.AddMultiplierTime(600), Hud.PopUpXPMultiplier.Show);
        Read(autoTap.PopUpAutoTap.Show, () => _game.Record.AddAutoTapTime(600), autoTap.PopUpAutoTap.Show);
        Read(Hud.PopUpFastForward.Show);
        Read(Hud.PopUpAdBlock.Show);
        Read(() => Hud.ShowAdPopup(Manager.SpeedBonusImage, "Test", null));
        Read(() => Manager.PopUpCardboardStack.Instantiate(Hud.PopUpRoot).Show());
    }

    private void ReadOrders(HugeNumber reward)
    {
        var orders = TimedMissionManager.Instance.popUpContracts;
        var (order, vipDialog) = (_game.Record.CurrentContracts[0], VIPOrderManager.Instance.PopUpVIPContract);
        // Set before the first Show, so that the dialog has to fit the wide figure from the start.
        order.Reward = reward;
        // The order is read in each state in turn: unsigned, signed, out of time and fulfilled.
        Read(orders.Show, () => _game.Click(orders.ContractLines[0].SignButton), orders.Show);
        Read(() => order.SetRemainingTime(-1), orders.Show);
        Read(() => Fulfil(order), orders.Show);

        // The contract is fetched after the reset, so that the reward goes to the order that the
        // dialog will show.
        Manager.ResetVIPOrder();
        var vipOrder = _game.Record.CurrentVIPContract;
        vipOrder.Reward = reward;
        // The last step fulfils the order while its dialog is open and does not call Show again,
        // so the dialog itself has to turn to its success view.
        Read(
            () => _game.Run(1),
            vipDialog.Show,
            VIPOrderManager.Instance.StartOrder,
            vipDialog.Show,
            () => Fulfil(vipOrder)
        );
        // Read has switched the dialog's node off by now. Active is the body's own flag, unlike
        // ActiveInHierarchy, so it still tells which view was last shown.
        Assert.True(vipDialog.BodySucces.Active);

        static void Fulfil(TimedMissionContract contract) =>
            contract.Missions!.ForEach(mission => mission.Amount = mission.GoalAmount);
    }

    private void ReadShop()
    {
        var shop = Hud.PopUpMoreHardCurrency;
        Read(shop.Show, () => _game.Command("ChangePromoSeed"), shop.Show, Hud.PopUpPromo.Show);
        Read(() => shop.StarterPack.EnableDescriptionPanel());
        foreach (var line in shop.ShopLines)
            Read(line.EnableDescriptionPanel);
        foreach (var perk in Manager.PacksDatas.Select(pack => pack.Perk).Concat(Manager.StarterPackData.Perks))
            Read(() => shop.ShowIAPConfirmationPopUp(8888, true, perk), shop.PopUpIAPConfirmation.Close);
        foreach (var product in FalvaneSDK.Purchasing.OrvelProducts)
            Read(() => FalvaneSDK.Purchasing.BuyProduct(product.Product, null), _game.Escape);
        Read(shop.StarterPack.OnFail);
        // The connection is restored as the last step, so that the reads that follow are made
        // online.
        Read(() => _game.Platform.Online = false, shop.Show, shop.ShopHiddenMode, () => _game.Platform.Online = true);
        // Purchases stay switched off afterwards, so this comes after all the other reads of the
        // shop.
        Read(() => Manager.UseIAP = false, shop.Show);
    }

    private void ReadProgression()
    {
        ReadUpgradeLists();
        Read(Hud.OnMultiSceneButtonClicked);
        Read(Hud.PopUpPrestige.Show, Hud.PopUpPrestige.OnPrestigebuttonClicked, () => _game.Run(1));
        Read(() => Manager.PopUpPrestigeScene.Show(0));
        foreach (var tile in Hud.UpgradeButtons)
            Read(() => Hud.PopUpAdGate.Show(tile));
        Read(
            Hud.PopUpSettings.Show,
            Hud.PopUpSettings.PrivacyButtonClicked,
            () => _game.Click("Delete my data"),
            _game.Escape
        );
        Read(FalvaneSDK.Support.ContactUs, _game.Escape);
        Read(() => AdsManager.Instance.ShowRewarded("Test", null), _game.Escape);
        // Nothing is open at this point, because each Read clears the screen, so this reads what
        // Escape brings up by itself.
        Read(_game.Escape);
    }

    private void ReadUpgradeLists()
    {
        Read(Manager.NewConveyorBtn_OnButtonClicked);
        // Each area's list is opened by a call with the area's own data, so no area has to be in
        // view or within reach of a tap.
        foreach (var area in SceneNode.FindAll<UpgradableArea>())
            Read(() => Hud.OnPopUpUpgradesButtonClicked(area.upgrades, area.alternativeUpgradeDisplays, area.Title));
    }

    /// <summary>Reads the screen after each step, and then puts away whatever has opened.</summary>
    private void Read(params Action[] steps)
    {
        foreach (var step in steps)
        {
            step();
            _inspector.ReadScreen();
        }
        // Dialogs can lie on one another, so they are removed from the top down. They are switched
        // off directly, and the loop ends because TopPopUp then gives the next one below, or null.
        while (Hud.TopPopUp is { } dialog)
            dialog.Node.Active = false;
    }
}
