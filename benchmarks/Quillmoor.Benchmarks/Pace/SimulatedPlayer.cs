/*
 * Runs continuous play and holds the basic moves that the other ways of playing share. PlayUntil
 * tries one kind of action after another and starts over from Attend as soon as one succeeds; when
 * none does, it taps a burst or lets half a second pass. Attend deals with ads, tutorials,
 * dialogs, bonuses and boosts, in that order. Tap is the common way to press a button: it spends
 * the reaction time, clicks, and watches the video that follows.
 */
namespace Quillmoor.Benchmarks;

/// <summary>
/// A player who uses nothing but the pointer and the back key: follows the tutorials, buys what is affordable, and
/// takes the ads and bonuses on offer as far as its habits go. Never pays real money.
/// </summary>
internal sealed partial class SimulatedPlayer(TestGame game, Journal journal, Habits habits, int seed)
{
    private const double PatienceSeconds = 1;

    /// <summary>
    /// A given seed repeats the same sequence of rolls. An added or dropped roll shifts those after
    /// it and so changes the whole run.
    /// </summary>
    private readonly Random _random = new(seed);

    public SimulatedPlayer(TestGame game, Journal journal)
        : this(game, journal, Habits.Keen, 0) { }

    private GameManager Manager => game.Manager;

    private IdleUI Hud => game.Hud;

    /// <summary>Plays without a break, mostly in the newest factory.</summary>
    public void PlayUntil(Func<bool> done)
    {
        // The condition is checked between actions only, so play can run somewhat past it.
        while (!done())
        {
            // Starting over after a success lets Attend clear a dialog or tutorial that the action
            // opened before anything else is tapped.
            if (Attend() || ServeVip() || Spend() || TakeExtras() || Visit(FactoryWorthAVisit()))
                continue;
            if (!TapABurst())
                game.Run(0.5);
        }
    }

    /// <summary>Deals with whatever asks for attention now. False when nothing does.</summary>
    private bool Attend()
    {
        // Every loop of play calls Attend on each pass, which keeps the journal's observations
        // going.
        journal.Observe();
        // Tutorials have to come before dialogs, because Tap refuses to click during one.
        if (AdsManager.IsInAd)
            game.WatchAd();
        else if (TutorialManager.InTutorial)
            game.FollowStep();
        else if (Hud.TopPopUp is { } dialog)
            Answer(dialog);
        else
            return LevelUp() || CatchBonus() || KeepBoostsRunning();
        return true;
    }

    private void Answer(PopUp dialog)
    {
        // The case with WantsLongerHours must stand before the plain welcome case, which would
        // otherwise take every such dialog. A dialog that matches nothing gets null and is closed
        // with the back key.
        CustomButton? bestOffer = dialog switch
        {
            PopUpBonus bonus => bonus.MultiplyCollectButton,
            PopUpBonusHC diamonds => diamonds.CollectButton,
            PopUpFriendlyBonusScript { PopUpRoot.Active: true } offer => offer.CollectButton,
            PopUpWelcomeBack welcome when WantsLongerHours => welcome.BuyTimeHCButton,
            PopUpWelcomeBack welcome => welcome.AwayBonusAdButton,
            PopUpCardboardStack shipment => shipment.CollectButtonRV,
            _ => null,
        };
        // Hours are bought with hard currency, so that button skips the odds for a video; the
        // other offers are treated as videos.
        var isVideo = bestOffer is not null && bestOffer != (dialog as PopUpWelcomeBack)?.BuyTimeHCButton;
        if (bestOffer is not null && (!isVideo || TakesAVideo()) && Tap(bestOffer))
        {
            journal.Collected();
            return;
        }
        game.Run(habits.ReactionSeconds);
        // The dialog may have closed or given way to another while time ran, and the back key must
        // not hit a different one.
        if (Hud.TopPopUp == dialog)
            game.Escape();
    }

    private bool LevelUp() => Hud.LevelUpButton.IsLive && Tap(Hud.LevelUpButton);

    private bool CatchBonus()
    {
        if (BonusLayer.Instance.CircleBonus is { Root.ActiveInHierarchy: true } circle && Notices(circle))
            return Tap(circle.HotZone);
        // Notices comes last because it rolls, once for each bonus, whether the player will see
        // it; a bonus out of reach is not rolled yet. The click skips Tap and its reaction time,
        // since the target is moving.
        if (
            BonusLayer.Instance.Node.GetInChildren<BonusObject>() is { } flying
            && game.CanReach(flying)
            && Notices(flying)
        )
            return game.TryClick(flying.Node, 0);
        if (
            game.Factory.Node.GetInChildren<BonusBox>() is { ClosedBox.Active: true } gift
            && game.CanReach(gift)
            && Notices(gift)
        )
            return Tap(gift);
        return game.Record.NbAvalancheCardboardsCollected >= Manager.MaxNbOfCrates && Tap(game.Factory.AvalancheStack);
    }

    private bool KeepBoostsRunning()
    {
        if (habits.KeepsMultiplierRunning && !game.Save.IsMultiplierOn)
            return Extend(Hud.MultiplierPopUpButton, Hud.PopUpXPMultiplier);
        var autoTap = Manager.TapButton.Node.GetInParent<TapButtonScript>()!.AutoTapBtn;
        return habits.KeepsAutoTapRunning
            && autoTap.VisibleRoot.ActiveInHierarchy
            && !Manager.FirstFactorySave.IsAutoTapOn
            && Extend(autoTap.BtnRoot.Require<CustomButton>(), autoTap.PopUpAutoTap);
    }

    /// <summary>
    /// The ad button is pressed twice in one opening, and both presses must succeed for this to be
    /// true.
    /// </summary>
    private bool Extend(CustomButton opener, TimerStepsPopUp dialog) =>
        Tap(opener) && Tap(dialog.AdBtn) && Tap(dialog.AdBtn);

    /// <summary>Clicks at a person's speed and sits through the video that follows, if one does.</summary>
    private bool Tap(SceneComponent target)
    {
        game.Run(habits.ReactionSeconds);
        // Checked after the reaction time, during which a tutorial may have started.
        if (TutorialManager.InTutorial || !game.TryClick(target.Node, PatienceSeconds))
            return false;
        if (AdsManager.IsInAd)
            game.WatchAd();
        return true;
    }
}
