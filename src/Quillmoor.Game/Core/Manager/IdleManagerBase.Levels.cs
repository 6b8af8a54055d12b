namespace Quillmoor.Game;

public abstract partial class IdleManagerBase
{
    private const float XpStepSeconds = 0.1f;

    private bool _stopLevelUp;
    private Routine? _levelUpRoutine;

    public virtual void LevelUp()
    {
        var save = GetSave();
        TrackingManager.LogAppEvent("level_achieved", new Data().AddValue("level", save.Level));
        save.Level++;
        save.Xp = 0;

        var bonus = GetLevelUpBonus(save.Level);
        OfferBonus(bonus > 0 ? bonus : 1, "Level Up!", LevelUpPopupImage, "World level increased!", "LvlUp");
        SaveGame();
        NotificationManager.Instance.ProcessNotificationScheduling(false);
        if (UseTimeAsXP)
            StartLevelUpWithTime();
        ScriptOnLevelUp?.Fire();
    }

    public virtual HugeNumber GetXpForLevel(int levelIdx) => EconomySettings.GetLevelUpXPCost(levelIdx);

    public virtual HugeNumber GetLevelUpBonus(int level) =>
        _currentScene.GetBonusPerSecond() * EconomySettings.LevelUpBonusGainSeconds;

    /// <summary>The seconds that a level takes when XP comes from time.</summary>
    public float GetLevelUpTime(int level)
    {
        float ratio = MaxSecondsToLevelUpThreshold == 0 ? 1 : (float)level / MaxSecondsToLevelUpThreshold;
        float seconds = MinSecondsToLevelUp + (MaxSecondsToLevelUp - MinSecondsToLevelUp) * Math.Clamp(ratio, 0, 1);
        Debug.Log($"Time To Level Up: {seconds}");
        return seconds;
    }

    /// <summary>Fills the XP bar with real time. Levelling up stays the player's move.</summary>
    public IEnumerable<Wait> LevelUpWithTime()
    {
        int nextLevel = GetSave().Level + 1;
        var xpNeeded = EconomySettings.GetLevelUpXPCost(nextLevel);
        // A level without a duration fills in one step; dividing by zero would put infinite XP into the save.
        var stepXP = xpNeeded / Math.Max(1, GetLevelUpTime(nextLevel) / XpStepSeconds);
        double due = Time.UnscaledElapsed;
        while (GetSave().Xp <= xpNeeded && !_stopLevelUp)
        {
            // Waits end on whole frames; counting from the last due time keeps that from slowing the level down.
            due += XpStepSeconds;
            yield return Wait.RealSeconds((float)(due - Time.UnscaledElapsed));
            GetSave().Xp += stepXP;
        }
    }

    public void StopLevelUp()
    {
        _stopLevelUp = true;
        _levelUpRoutine?.Stop();
    }

    public void RestartLevelUp()
    {
        _stopLevelUp = false;
        StartLevelUpWithTime();
    }

    protected void StartLevelUpWithTime()
    {
        _levelUpRoutine?.Stop();
        _levelUpRoutine = StartRoutine(LevelUpWithTime());
    }
}
