namespace Quillmoor.Game;

public abstract partial class IdleManagerBase
{
    /// <summary>The share of its production that a factory keeps up while nobody watches it.</summary>
    internal const float AwayGainShare = 0.33f;

    private const int LeastFastForwardGainPerSecond = 10;

    private HeldAbsence? _heldAbsence;

    private static bool IsInAdOrShop => AdsManager.IsInAd || IdleUI.Instance.PopUpMoreHardCurrency.Node.Active;

    public bool SceneHasReachedMaxSecondsAway =>
        Enumerable
            .Range(0, GetSave().UnlockedScenesCount)
            .Any(index => GetSave().GetSceneSave(index)!.GetAwayTime() >= MaxSecondsAway);

    /// <summary>Offers what the current factory made since its last visit, and closes that absence.</summary>
    public virtual void DisplayAwayBonus()
    {
        var save = GetSave();
        var hud = IdleUI.Instance;
        MaxSecondsAway = (int)MathF.Round(save.OpenHours * 60 * 60);
        if (save.CurrentTutorial >= 0 || IsInAdOrShop)
            return;

        var record = _currentScene.sceneSave;
        float away = Math.Min(record.GetAwayTime(), MaxSecondsAway);
        float doubled = Math.Min(record.RemainingMultiplier, away);
        var gain = _currentScene.GetBonusPerSecond() * (away + doubled) * AwayGainShare;
        if (away >= MinSecondsAway && gain > 0)
        {
            hud.PopUpWelcomeBack.Show(gain, _currentScene.CurrencyIcon, EconomySettings.CashBonusMultiplier);
            ScriptDisplayAwayBonus?.Fire(hud.PopUpWelcomeBack);
        }
        record.Leave();
    }

    /// <summary>Offers that many seconds of the current factory's production and lets them pass everywhere else.</summary>
    public void FastForward(int seconds)
    {
        var save = GetSave();
        var perSecond = _currentScene.GetBonusPerSecond();
        if (perSecond < LeastFastForwardGainPerSecond)
            perSecond = LeastFastForwardGainPerSecond;
        double doubled = Math.Min(save.RemainingMultiplierTime.TotalSeconds, seconds);
        var gain = perSecond * (seconds + doubled) * save.PrestigeMultiplier;

        for (int i = 0; i < save.UnlockedScenesCount; i++)
        {
            if (i != _currentScene.SceneIndex)
                MoveBack(ref save.GetSceneSave(i)!.LastVisit, seconds);
        }
        MoveBack(ref save.MultiplierStart, seconds);
        _currentScene.sceneSave.Leave();
        SaveGame();
        IdleUI.Instance.PopUpFastForwardBonus.Show(gain, seconds, _currentScene.CurrencyIcon, 3);
    }

    /// <summary>The extension of the ×2 multiplier that is on offer now, if any.</summary>
    public MultiplierExtention? GetCurrentPossibleExtention()
    {
        if (GetSave() is not { } save || multiplierExtentions.Length == 0)
            return null;
        if (!save.IsMultiplierOn)
            return multiplierExtentions[0];
        float minutes = (float)save.RemainingMultiplierTime.TotalMinutes;
        foreach (var row in multiplierExtentions)
        {
            if (row.remainingMinutesMin < minutes && minutes < row.remainingMinutesMax)
                return row;
        }
        return null;
    }

    public virtual float GetNextOpenHours(float openHours) => openHours + 2;

    public virtual long GetNextOpenHoursPrice(float openHours) => (long)(GetNextOpenHours(openHours) * 50);

    public virtual void CelebrateAwayTimeExtended() =>
        IdleUI.Instance.ShowMessage("", $"Away time extended to {GetSave().OpenHours}h!", "Ok!", null, null, null);

    /// <summary>Copies what must outlive a reset of progress into the permanent bonuses.</summary>
    public virtual void RefreshPermanentBonuses()
    {
        var save = GetSave();
        save.SetPermanentBonus("NoIVs", save.ShowAds ? 0 : 1);
        save.SetPermanentBonus("OpenHours", save.OpenHours);
        save.SetPermanentBonus("Prestige", save.PrestigeMultiplier);
        save.SetPermanentBonus("PrestigeCount", save.PrestigeCount);
    }

    public virtual void RestorePermanentBonuses()
    {
        var save = GetSave();
        save.ShowAds = save.GetPermanentBonusValue("NoIVs") < 0.5f;
        save.OpenHours = save.GetPermanentBonusValue("OpenHours");
        save.PrestigeMultiplier = save.GetPermanentBonusValue("Prestige");
        save.PrestigeCount = (int)MathF.Round(save.GetPermanentBonusValue("PrestigeCount"));
        SaveGame();
    }

    /// <summary>Offers an absence that ended behind a video or the shop, once that is out of the way.</summary>
    protected void OfferHeldAbsence()
    {
        if (_heldAbsence is not { } held || IsInAdOrShop || GetSave().CurrentTutorial >= 0)
            return;
        _heldAbsence = null;
        held.Record.LastVisit = Clock.UtcNow.AddSeconds(-held.Seconds);
        held.Record.RemainingMultiplier = held.RemainingMultiplier;
        if (held.Record == _currentScene.sceneSave)
            DisplayAwayBonus();
    }

    // Leaving a video or the shop saves, which closes the visit and would wipe the absence out.
    private void HoldAbsenceBehindAdOrShop()
    {
        if (!_isInitialized || !IsInAdOrShop)
            return;
        var record = _currentScene.sceneSave;
        var held = _heldAbsence ?? new HeldAbsence(record, 0, record.RemainingMultiplier);
        _heldAbsence = held with { Seconds = held.Seconds + record.GetAwayTime() };
    }

    // "Never" stays never: nothing lies before it.
    private static void MoveBack(ref DateTime date, int seconds)
    {
        if (date != DateTime.MinValue && (date - DateTime.MinValue).TotalSeconds > seconds)
            date = date.AddSeconds(-seconds);
    }

    private readonly record struct HeldAbsence(IdleSceneSave Record, float Seconds, float RemainingMultiplier);
}
