namespace Quillmoor.Content;

/// <summary>The switches and timers that the game ships with. A live configuration may change any of them.</summary>
internal static class ShippedSettings
{
    /// <summary>
    /// The auto-tap presses every few seconds, so that its video buys a lift rather than a faster game: a tap every
    /// second ran the line half as fast again, which left a player who never takes it twice as long at each level.
    /// </summary>
    public const float AutoTapSecondsBetweenTaps = 2.5f;

    public static void Apply(GameManager manager)
    {
        Economy.Apply(manager);
        Basics(manager);
        Bonuses(manager);
        Boosts(manager);
        Offers(manager);
        Progression(manager);
        Orders(manager);
    }

    private static void Basics(GameManager manager)
    {
        manager.UseBackButton = true;
        manager.HoldForMultiplePurchase = true;
        manager.AggregateGains = true;
        manager.InifiniteBar = false;
        manager.HardCurrencyIcon = Art.Get("diamond");
        manager.AndroidNotifsColor = Color.Hex(0xff9f2e);
        // The welcome back counts the time away in whole minutes, so a shorter absence would greet the player with
        // "00:00" and a few coins.
        manager.MinSecondsAway = 60;

        // Only read when a configuration switches XP over to time, which needs all three.
        manager.MinSecondsToLevelUp = 40;
        manager.MaxSecondsToLevelUp = 600;
        manager.MaxSecondsToLevelUpThreshold = 40;
    }

    private static void Bonuses(GameManager manager)
    {
        manager.BonusMinDelay = 40;
        manager.BonusMaxDelay = 70;
        manager.UseFriendlyPopUps = true;
        manager.UseHCInPopUpBonus = true;

        // A bonus comes for a video, and one who takes them all catches about three times as many as one who skips
        // some, so gentle bonuses keep the two in step. The factory's own speed bonus is longer and gentler than the
        // manager's sixfold burst.
        manager.OverrideSpeedBonus = true;
        manager.SpeedBonusMultiplier = 2;
        manager.SpeedBonusTime = 30;
        // Gold bars pay double XP already, so the XP bonus and the gold rush add no factor of their own: with one, a
        // single gold rush early on bought three levels at once.
        manager.XPBonusMultiplier = 1;
        manager.XPBonusTime = 40;
        manager.GoldLustXPMultiplier = 1;
        manager.NewFactoryBonusBase = 2000;
    }

    private static void Boosts(GameManager manager)
    {
        manager.UseTimeMultiplierPopUp = true;
        manager.TimeExtensions = [300, 600, 900, 1800];
        manager.multiplierHCbonus = 10;
        manager.multiplierCooldownHours = 8;

        manager.AutoTapAddTime = true;
        manager.AutoTapTimeExtensions = [120, 180, 300, 600];
        manager.autoTapHCBonusValue = 10;
        manager.autoTapCooldownHours = 8;

        manager.UseAdFastForwardLine = true;

        // The tiles' first three gates open with a tap, so that a player who skips videos is not held up early on.
        manager.UseAdGateConfirmationPopUp = false;
        manager.FreeAdGateBeforeLevel = 30;
    }

    private static void Offers(GameManager manager)
    {
        // No question and no offer before the second conveyor, which a casual player reaches in a quarter of an hour and
        // one who looks in only now and then in about half an hour.
        manager.RatingInitialMinutes = 45;
        manager.UseIAP = true;
        manager.EnableStarterPack = true;
        manager.MinimumStarterPopUpShowingMinutes = 45;
        manager.StarterPopUpDelayHour = 24;
        // No opening promotion: the first one of the calendar comes half a day after install.
        manager.StarterPromoValues = [];
        manager.UseWheel = true;
        manager.WheelPrizeMinGainPerSec = 15;
        manager.AwayBonusHCPrice = 10;
        manager.UseRVDailyBonus = true;
    }

    private static void Progression(GameManager manager)
    {
        manager.UseScenePrestige = true;
        manager.PrestigeTutorialIndex = TutorialId.Prestige;
        // Well above the third factory's welcome gift, so that the player gets to run it before being offered a restart.
        manager.PrestigeTutoBalanceTrigger = 40_000_000;
        manager.PrestigeHCCost = 50;
        manager.SkipWorldWithAdLevelTrigger = 1;

        // Between the second conveyor and the second factory, a new feature every few minutes.
        manager.UseAvalancheBonusAfterLevel = 15;
        manager.UseTimedMissionAfterLevel = 19;
        manager.VIPOrderLevelThreshold = 20;
    }

    private static void Orders(GameManager manager)
    {
        // Only pieces sold on screen count, so an order must fit into one sitting.
        manager.ContractMinDurationMinutes = 6;
        manager.ContractMaxDurationMinutes = 12;
        manager.ContractDurationGranularity = 1;
        manager.ContractTimeFactor = 4;
        manager.ContractMinSlicePerSec = 2;
        manager.ContractMinGainPerSec = 50;

        manager.VIPORdersMinDuration = 1;
        manager.VIPORdersMaxDuration = 2.5f;
        manager.VIPOrdersTimeFactor = 2.5f;
        manager.VIPOrdersRewardFactor = 1.5f;
        manager.VIPScheduleTimeMinSec = 180;
        manager.VIPScheduleTimeMaxSec = 360;
    }
}
