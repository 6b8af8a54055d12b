/*
 * Decides when claims, bonuses and prompts are due by comparing dates in the save with the current
 * time. Currency claims, the log-in bonus and promotions need the internet time and stay closed
 * while it is unknown, whereas the rating and the starter pack use the Clock class. The rating,
 * promotion and starter pack prompts store their date and save as they open, which starts their
 * next waiting period.
 */
namespace Quillmoor.Game;

// Each "Try" opens its prompt when its timing rule allows, and says whether it did.
public abstract partial class IdleManagerBase
{
    private const int MinutesOfPlayBeforeRating = 3;
    private const int PromoSeedDraws = 51;

    public bool IsClaimHardCurrencyAvailable =>
        TrustedNow is { } now
        && (now - GetSave().LastClaimHardCurrencyDate).TotalHours >= EconomySettings.CooldownClaimHardCurrencyHours;

    /// <summary>Negative once the claim is available; zero while the time is not known.</summary>
    public TimeSpan RemainingClaimHardCurrencyTime =>
        TrustedNow is { } now && GetSave().LastClaimHardCurrencyDate <= now
            ? GetSave().LastClaimHardCurrencyDate.AddHours(EconomySettings.CooldownClaimHardCurrencyHours) - now
            : TimeSpan.Zero;

    /// <summary>
    /// Counts up to the midnight that began today, so a stored date of Monday 00:00 is 24 hours old
    /// throughout Tuesday.
    /// </summary>
    public bool IsLogInBonusAvailable =>
        TrustedNow is { } now && (now.Date - GetSave().LastCollectLogInBonus).TotalHours >= 24;

    private static DateTime? TrustedNow => InternetTime.Instance.GetInternetTime();

    public bool TryAskPushNotifications() => false;

    public bool TryShowingRating()
    {
        var save = GetSave();
        var now = Clock.UtcNow;
        // The limits are strict, and a date that was never set passes easily. _startTime restarts
        // when the game resumes outside an ad, so the minutes of play count from that return.
        bool isDue =
            save.LastReviewedVersion != Application.Version
            && (now - save.InstallTime).TotalMinutes > RatingInitialMinutes
            && (now - _startTime).TotalMinutes > MinutesOfPlayBeforeRating
            && (now - save.LastReviewTime).TotalHours > RatingIntervalHours;
        if (!isDue || !Application.IsOnline || TutorialManager.InTutorial)
            return false;

        // Stored before the player answers, so a "No" or an ignored question also waits the full
        // interval.
        save.LastReviewTime = now;
        IdleUI.Instance.ShowMessage("", $"Do you like {Application.ProductName}?", "Yes", "No", null, OnRatingAnswered);
        SaveGame();
        return true;
    }

    public bool TryToOpenPopUpPromo()
    {
        if (TrustedNow is not { } now || GetSave() is not { } save || !UseIAP)
            return false;
        // A running promotion without any percentBonus entries does not count.
        if (AutoPromoSchedule.GetPromos(now) is not { percentBonus.Length: > 0 })
            return false;
        if ((now - save.LastPopUpPromoShown).TotalHours <= RebatePopUpDelayHours)
            return false;

        IdleUI.Instance.PopUpPromo.Show();
        save.LastPopUpPromoShown = now;
        SaveGame();
        return true;
    }

    public bool TryOpenDailyRewardBonus()
    {
        // Opening stores no date, so this succeeds on each call until LastCollectLogInBonus
        // changes.
        if (
            TrustedNow is not { } now
            || GetSave() is not { } save
            || (now - save.LastCollectLogInBonus).TotalHours < 24
        )
            return false;
        IdleUI.Instance.PopUpLogInBonus.Show();
        return true;
    }

    public bool TryToOpenPopUpStarterPack()
    {
        if (GetSave() is not { StarterPackPurchased: false } save || !EnableStarterPack)
            return false;
        // The last showing is written and compared in Clock.Now, but the install time in UTC.
        // Mixing the two would shift a delay by the time zone's offset.
        bool isDue =
            (Clock.Now - save.LastPopUpStarterShown).TotalHours > StarterPopUpDelayHour
            && (Clock.UtcNow - save.InstallTime).TotalMinutes > MinimumStarterPopUpShowingMinutes;
        // The panel is asked only once the prompt is due. If it does not open, no date is stored
        // and the next call tries again.
        if (!isDue || !IdleUI.Instance.PopUpMoreHardCurrency.StarterPack.EnableDescriptionPanel())
            return false;

        save.LastPopUpStarterShown = Clock.Now;
        SaveGame();
        return true;
    }

    public void ResetLogInBonus()
    {
        GetSave().LastCollectLogInBonus = GetSave().FirstDayCollectLogInBonus = DateTime.MinValue;
        SaveGame();
    }

    /// <summary>Draws another promotion calendar; when forced, one that has a promotion running now.</summary>
    [ConsoleCommand]
    public void ChangePromoSeed(bool forcePromo = true)
    {
        // Without force the first draw is kept. With it, drawing stops at the first seed with a
        // running promotion, or else the last of the 51 seeds stays.
        for (int draw = 0; draw < PromoSeedDraws; draw++)
        {
            AutoSchedulingSeed = Rng.Range(1, 1_000_000);
            if (!forcePromo || AutoPromoSchedule.GetPromos(Clock.Now) is not null)
                return;
        }
    }

    private void OnRatingAnswered(bool accepted)
    {
        if (accepted)
        {
            if (string.IsNullOrEmpty(AndroidPlayStoreURL))
                IdleUI.Instance.ShowMessage("Thank you!", "If you would like to help,\ntell a friend about it.", "Ok!");
            else
                Application.OpenUrl(AndroidPlayStoreURL);
            // Only a "Yes" marks this version as reviewed and ends the question until the version
            // changes.
            GetSave().LastReviewedVersion = Application.Version;
            SaveGame();
        }
        TrackingManager.LogAppEvent("AcceptedRating", new Data().AddValue("result", accepted));
    }
}
