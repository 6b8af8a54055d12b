/*
 * Runs the random bonuses: a timer in real time draws one by its odds, shows it through BonusLayer
 * and arms itself again. A taken bonus goes through TriggerBonus, which runs it at once or hands
 * it to a friendly pop-up as a callback. Cash and speed are handled here unless overridden, and
 * other ids go to the current scene. TriggerBonus must set _cashBonus before
 * TriggerFriendlyCashBonus pays it out.
 */
namespace Quillmoor.Game;

public abstract partial class IdleManagerBase
{
    private const string CashBonusId = "CashBonus";
    private const string SpeedBonusId = "SpeedBonus";
    private const int FriendlyCashFactor = 3;

    private float _lastBonusDuration;
    private Tween? _bonusScheduleTween;
    /// <summary>
    /// Fixed when the friendly offer opens, so the payout matches the amount shown even if the
    /// production rate has moved since.
    /// </summary>
    private HugeNumber _cashBonus;

    /// <summary>The manager's own speed bonus, which a game that writes the time scale itself must multiply in.</summary>
    protected float SpeedUpFactor { get; private set; } = 1;

    /// <summary>Arms the timer of the next flying bonus, which then re-arms itself for the rest of the game.</summary>
    public void ScheduleNextBonus()
    {
        // A repeated call replaces the pending timer; otherwise two self-renewing chains would run
        // side by side.
        _bonusScheduleTween?.Kill();
        float delay = Rng.Range(BonusMinDelay, BonusMaxDelay) + _lastBonusDuration;
        _bonusScheduleTween = Tween.Delay(delay, OnBonusDue, unscaled: true);
    }

    /// <summary>Runs a bonus that the player has taken, or offers it first when friendly pop-ups are on.</summary>
    [ConsoleCommand]
    public void TriggerBonus(string bonusId)
    {
        _lastBonusDuration = 40;
        bool isOwnCash = bonusId == CashBonusId && !OverrideCashBonus;
        bool isOwnSpeed = bonusId == SpeedBonusId && !OverrideSpeedBonus;
        bool needsOffer = UseFriendlyPopUps && !_currentScene.MakesOwnOffer(bonusId);

        // An id without a template has no text to offer, so it runs directly even with friendly
        // pop-ups on.
        if (!needsOffer || GetBonusDescriptionById(bonusId) is not { } bonus)
        {
            if (isOwnCash)
                TriggerCashBonus();
            else if (isOwnSpeed)
                TriggerSpeedBonus();
            else
                _currentScene.TriggerBonus(bonusId);
        }
        else if (isOwnCash)
        {
            _cashBonus = GetCashBonus();
            // A new factory has no measured rate yet, and an ad must not be watched for nothing.
            if (_cashBonus <= 0)
                _cashBonus = EconomySettings.MinBonus;
            OfferFriendlyBonus(
                bonus,
                FriendlyCashFactor * _cashBonus,
                bonus.popUpDescription,
                TriggerFriendlyCashBonus
            );
        }
        else if (isOwnSpeed)
        {
            OfferFriendlyBonus(bonus, -1, string.Format(bonus.popUpDescription, 2), TriggerSpeedBonus);
        }
        else
        {
            OfferFriendlyBonus(
                bonus,
                bonusId == CashBonusId ? GetCashBonus() : -1,
                string.Format(bonus.popUpDescription, bonus.BonusDuration),
                () => _currentScene.TriggerBonus(bonusId)
            );
        }
    }

    public BonusObject? GetBonusDescriptionById(string id) => Array.Find(BonusTemplates, bonus => bonus.BonusId == id);

    public virtual HugeNumber GetCashBonus() =>
        _currentScene.GetBonusPerSecond() * EconomySettings.CashBonusGainSeconds;

    public void TriggerCashBonus() =>
        OfferBonus(GetCashBonus(), "Cash Bonus!", CashBonusPopupImage, "You're richer, hurray!", CashBonusId);

    public void TriggerFriendlyCashBonus()
    {
        // GainCurrency still applies the player's multipliers: a stored 100 goes in as 300 and,
        // with a prestige multiplier of 2 and no other boost, credits 600. Without a position it
        // stays out of the nominal rate.
        GainCurrency(FriendlyCashFactor * _cashBonus, xpMultiplier: 0);
        SaveGame();
        var hud = IdleUI.Instance;
        hud.SpawnFX(hud.MoneyRainTemplate, new Vector3(0, 1225, 0), true, 5);
    }

    public void TriggerSpeedBonus() => SpeedUpFor(SpeedDuration);

    [ConsoleCommand]
    public void SetNbSpins(int freeSpin, int adSpin) =>
        (GetSave().NbFreeSpins, GetSave().NbAdSpins) = (freeSpin, adSpin);

    /// <summary>
    /// For 10 seconds, speed climbs during the first second, holds until second 12 and is back to 1
    /// at second 14, while the overlay is told to go at second 10. Delays are unscaled, because the
    /// raised time scale would otherwise cut them short.
    /// </summary>
    protected void SpeedUpFor(float seconds)
    {
        var overlay = BonusLayer.Instance.SpeedFX;
        overlay?.Activate(1);
        Tween.Delay(seconds, () => overlay?.DeActivate(2), unscaled: true);
        TweenSpeedUp(MaxSpeed, 1);
        Tween.Delay(seconds + 2, () => TweenSpeedUp(1, 2), unscaled: true);
    }

    /// <summary>
    /// Starts from the factor in force at the call, so a ramp begins without a jump.
    /// </summary>
    private void TweenSpeedUp(float target, float seconds) =>
        Tween.Float(SpeedUpFactor, target, seconds, factor => Time.Scale = SpeedUpFactor = factor).Unscaled();

    private void OnBonusDue()
    {
        _lastBonusDuration = 0;
        // A tutorial or a running ad only skips this turn, since the timer is armed again below
        // either way.
        if (!TutorialManager.InTutorial && !AdsManager.IsInAd && DrawBonus() is { } bonus)
        {
            if (UseCircleBonus && bonus.CircleBonus)
                BonusLayer.Instance.CreateCircleBonus(bonus);
            else
                BonusLayer.Instance.SpawnBonus(bonus);
        }
        ScheduleNextBonus();
    }

    /// <summary>
    /// Picks in proportion to the odds by walking their running sum: with odds 1 and 3, a draw of
    /// 0.5 takes the first and 2 takes the second. Gives null when there are no templates or all
    /// odds are zero.
    /// </summary>
    private BonusObject? DrawBonus()
    {
        float draw = Rng.Range(0f, BonusTemplates.Sum(bonus => bonus.Odds));
        float passed = 0;
        foreach (var bonus in BonusTemplates)
        {
            passed += bonus.Odds;
            if (draw < passed)
                return bonus;
        }
        return null;
    }

    private void OfferBonus(HugeNumber amount, string title, Sprite? image, string message, string trackingId) =>
        IdleUI.Instance.GiveBonus(
            amount,
            title,
            image,
            message,
            _currentScene.CurrencyIcon,
            "Get X3",
            trackingId,
            EconomySettings.CashBonusMultiplier
        );

    private void OfferFriendlyBonus(
        BonusObject bonus,
        HugeNumber amount,
        string message,
        PopUpFriendlyBonusScript.AfterPopUpDelegate collect
    ) =>
        IdleUI.Instance.PopUpFriendlyBonus.Show(
            amount,
            bonus.PopUpTitle,
            bonus.PopupImage,
            message,
            _currentScene.CurrencyIcon,
            bonus.BonusId,
            collect,
            hasConfirmationPopUp: bonus.BonusId == CashBonusId,
            "Collect",
            requireAd: true
        );
}
