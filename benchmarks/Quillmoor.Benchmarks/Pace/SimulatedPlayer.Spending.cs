/*
 * Decides what to buy and presses the buttons for it. Spend, called by PlayUntil and by the errand
 * of a sitting, tries a conveyor, then a factory, then the cheapest upgrade, and stops at the
 * first success. PriceOf puts upgrades paid in money and by video on one scale, and Budget limits
 * the price so that savings for a conveyor or factory can grow. After each attempt,
 * LookAwayFromTheShop sets when the next may begin.
 */
namespace Quillmoor.Benchmarks;

internal sealed partial class SimulatedPlayer
{
    /// <summary>
    /// Also how long a refused video keeps other video offers away, through TakesAVideo.
    /// </summary>
    private const double SecondsBetweenAdUpgrades = 45;

    /// <summary>Having opened a list, the player buys on until a level costs this many times the first one.</summary>
    private const double SpreeFactor = 2;

    private double _nextAdUpgrade;

    /// <summary>
    /// Indexes count from zero, so with 3 factories unlocked this looks at Scenes[3]. It is null
    /// past the last scene or while that scene cannot be unlocked yet.
    /// </summary>
    private IdleScene? NextFactory =>
        Manager.Scenes.ElementAtOrDefault(game.Save.UnlockedScenesCount) is { IsUnlockableWithSkip: true } next
            ? next
            : null;

    /// <summary>
    /// True as well for a conveyor that is offered but not ready to buy, which is when Budget has
    /// to save for it.
    /// </summary>
    private bool IsConveyorOnOffer =>
        game.Factory.GetNextConveyor() is not null
        && PopUpConveyor.GetConveyorReady() != PopUpConveyor.ConveyorReadyStatus.NotReady;

    private bool Spend()
    {
        if (!IsLookingRound())
            return false;
        var bought = UnlockConveyor() || UnlockFactory() || BuyCheapestUpgrade();
        if (bought)
            journal.Bought();
        LookAwayFromTheShop(bought);
        return bought;
    }

    private bool UnlockConveyor() =>
        IsConveyorOnOffer
        && PopUpConveyor.GetConveyorReady() == PopUpConveyor.ConveyorReadyStatus.ReadyToBuy
        && Tap(Manager._newConveyorButton)
        && Hud.TopPopUp is PopUpConveyor dialog
        && Tap(dialog.UnlockButton);

    private bool UnlockFactory()
    {
        // The price is held against the balance of the factory before the new one, wherever the
        // player is now.
        if (NextFactory is not { } next || Manager.FactorySave(next.SceneIndex - 1)!.currencyBalance < next.UnlockCost)
            return false;
        // Before its level, a factory opens only for a video.
        var needsAVideo = game.Save.Level < next.UnlockAtLevel;
        // The odds are rolled only if a video is needed and no refusal is in force.
        if (needsAVideo && (journal.Seconds < _videosRefusedUntil || !TakesAVideo()))
            return false;
        var line = Hud.PopUpMultiScene.SceneLines[next.SceneIndex];
        return Tap(Hud.PopUpMultiSceneButton)
            && (!line.SkipButton.Node.Active || Tap(line.SkipButton))
            && Tap(line.ButtonUnlock)
            && Tap(line.ButtonChangeScene);
    }

    private bool BuyCheapestUpgrade()
    {
        var areas = game.Factory.UpgradableAreas.Where(area => area.IsLive && area.IsReadyToAppear()).ToList();
        // On equal prices the first offer wins, so a tile of the bar comes before an upgrade of an
        // area.
        var (upgrade, price) = Hud
            .UpgradeButtons.Select(tile => tile.TargetUpgrade)
            .Concat(areas.SelectMany(area => area.upgrades))
            .Select(id => (Id: id, Price: PriceOf(id)))
            .MinBy(offer => offer.Price);
        // An infinite price stops here, as it exceeds any finite budget.
        if (price > Budget())
            return false;

        if (Array.Find(Hud.UpgradeButtons, tile => tile.TargetUpgrade == upgrade) is { } tile)
            return tile.AdGateButton.IsLive ? PassGate(tile) : Tap(tile.UpgradeButton);

        if (!Tap(areas.First(area => area.upgrades.Contains(upgrade))))
            return false;
        if (!Hud.PopUpUpgrade.IsLive || Hud.PopUpUpgrade.FindLine(upgrade) is not { } line)
            return false;
        if (line.AdButton.IsLive)
        {
            // Set before the decision, so a refused video also holds back ad upgrades for 45
            // seconds.
            _nextAdUpgrade = journal.Seconds + SecondsBetweenAdUpgrades;
            return TakesAVideo() && Tap(line.AdButton);
        }
        // If the first level cost 100, buying goes on while the next costs at most 200 and fits
        // the budget, which is worked out anew after each tap.
        while (Tap(line.ButtonUpgrade) && PriceOf(upgrade) <= Math.Min(Budget(), price * SpreeFactor)) { }
        return true;
    }

    private bool PassGate(BottomUpgradeButton tile)
    {
        // A free gate is passed without rolling the odds for a video.
        if (IsFree(tile))
            return Tap(tile.AdGateButton);
        if (!TakesAVideo() || !Tap(tile.AdGateButton))
            return false;
        return !Manager.UseAdGateConfirmationPopUp || Tap(Hud.PopUpAdGate.UnlockButton);
    }

    private bool IsFree(BottomUpgradeButton gate) =>
        !Manager.UseAdGateConfirmationPopUp && !gate.AdGateButton.RequireAd;

    /// <summary>Nothing for a level that a video pays for, and infinite for one that is not on sale.</summary>
    private double PriceOf(int upgrade)
    {
        var (setting, level) = (Manager.EconomySettings.Upgrades[upgrade], game.Record.GetUpgradeLevel(upgrade));
        // The requirement is asked for the level about to be bought, hence the plus one.
        if (level >= setting.MaxUpgrade || Manager.GetBlockingRequirement(upgrade, level + 1) is not null)
            return double.PositiveInfinity;
        // Zero puts a video ahead of everything that costs money; after a refusal, infinity takes
        // it off sale until the time is up.
        var forAVideo = journal.Seconds >= _videosRefusedUntil ? 0 : double.PositiveInfinity;
        if (setting.IsAdUpgrade)
            return journal.Seconds >= _nextAdUpgrade ? forAVideo : double.PositiveInfinity;
        if (Array.Find(Hud.UpgradeButtons, tile => tile.TargetUpgrade == upgrade) is { AdGateButton.IsLive: true } gate)
            return IsFree(gate) ? 0 : forAVideo;
        return Manager.GetUpgradeCost(upgrade, level).ToLossyDouble();
    }

    private double Budget()
    {
        // Without a goal the limit stays infinite and the whole balance may go, given a positive
        // SmallChange. With a balance of 1000, a conveyor at 5000, a factory at 3000 and a
        // SmallChange of 0.1, the goal is 3000 and the budget 300.
        var (here, goal) = (game.Factory.SceneIndex, double.PositiveInfinity);
        if (IsConveyorOnOffer)
            goal = Manager.GetConveyorUnlockCost(here, game.Record.conveyorLevel).ToLossyDouble();
        // The next factory counts as a goal only in the one before it, whose balance pays for it.
        if (NextFactory is { } next && next.SceneIndex == here + 1)
            goal = Math.Min(goal, next.UnlockCost.ToLossyDouble());
        return Math.Min(game.Balance, goal * habits.SmallChange);
    }
}
