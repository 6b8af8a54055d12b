using Vintra;

namespace Quillmoor.Game;

public sealed partial class GameManager
{
    private const float PrestigeBonusPerFactory = 0.1f;

    /// <summary>The balance of the third factory that puts the first prestige on offer.</summary>
    public int PrestigeTutoBalanceTrigger = 7500;
    public int ScenesCountToUnlock = 3;
    public int ScenePrestigeTutoIdx = TutorialId.ScenePrestige;

    [Bounds(1, 200)]
    public int MaxPrestigeCount = 3;
    public int SceneOffsetTriggerToPrestige = 3;
    public float ScenePrestigeRatio = 2;
    public float SceneCompletionRatioMinThreshold = 0.7f;
    public float SceneCompletionRatioMaxThreshold = 0.9f;
    public float Scene3PrestigeCompeltionRatio = 0.1f;
    public CustomButton? PopUpPrestigeSceneButton;
    public PopUpPrestigeScene PopUpPrestigeScene = null!;
    public SceneLinePopUp? PrestigeSceneLineTemplate;

    public override bool CanPrestigeUp() => GetSave().UnlockedScenesCount >= ScenesCountToUnlock;

    public override float GetPotentialPrestigeBonus() =>
        1 + (GetSave().UnlockedScenesCount - 1) * PrestigeBonusPerFactory;

    public override float GetMaxRunPrestigeBonus() => 1 + (Scenes.Length - 1) * PrestigeBonusPerFactory;

    /// <summary>Whether the first prestige is on offer. Once it is, it stays so whatever the balance does.</summary>
    public override bool IsPrestigeReady()
    {
        if (!UsePrestige || GetSave().PrestigeCount > 0 || !CanPrestigeUp())
            return false;
        if (FactorySave(2) is { } third && third.currencyBalance > PrestigeTutoBalanceTrigger)
            FirstFactorySave.prestigeButtonShown = true;
        return FirstFactorySave.prestigeButtonShown;
    }

    public override void PrestigeUp(float newPrestigeBonus)
    {
        if (UseTimeAsXP)
            StopLevelUp();
        base.PrestigeUp(newPrestigeBonus);
        SliceCounter.Reset(0);
        TimedMissionManager.Instance.CancelContract();
        if (UseTimeAsXP)
            RestartLevelUp();
    }

    /// <summary>The share of its upgrade levels that a factory needs for its next scene prestige.</summary>
    public float GetScenePrestigeThreshold(int sceneIndex) =>
        SceneCompletionRatioMinThreshold
        + (SceneCompletionRatioMaxThreshold - SceneCompletionRatioMinThreshold)
            / MaxPrestigeCount
            * (FactorySave(sceneIndex)?.PrestigeLevel ?? 0);

    /// <summary>A factory's way to its next scene prestige: 1 or more when it is complete enough.</summary>
    public float GetScenePrestigeRatio(int sceneIndex) =>
        FactorySave(sceneIndex) == null
            ? 0
            : Scenes[sceneIndex].CurrentUpgradesRatio / GetScenePrestigeThreshold(sceneIndex);

    public bool SceneCanBePrestiged(int sceneIndex) =>
        UseScenePrestige
        && FactorySave(sceneIndex)?.PrestigeLevel < MaxPrestigeCount
        && GetScenePrestigeRatio(sceneIndex) >= 1;

    /// <summary>The later factory that must be unlocked before this one can be prestiged, if any.</summary>
    public IdleScene? GetNeededLevel(int sceneIndex) =>
        Scenes.ElementAtOrDefault(sceneIndex + SceneOffsetTriggerToPrestige);

    [ConsoleCommand]
    public void PrestigeScene(int sceneIdx)
    {
        if (!IsFactory(sceneIdx))
            return;
        var record = UnlockedRecord(sceneIdx);
        // Saving stamps the running meters into the current record, which would bring the old rates back.
        if (IsCurrentScene(sceneIdx))
        {
            _nominalGainCollector.Reset(0);
            _actualGainCollector.Reset(0);
            SliceCounter.Reset(0);
        }
        record.currencyBalance = record.baseActualGain = record.baseNominalGain = record.NominalSlicePerSeconds = 0;
        record.conveyorLevel = 0;
        record.NbAvalancheCardboardsCollected = 0;
        record.Init(Scenes[sceneIdx]);
        for (var i = 0; i < record.upgradesLevel!.Length; i++)
        {
            record.upgradesLevel[i] = 1;
            record.SetUpgradeAdGate(i);
        }
        record.PrestigeLevel++;
        SaveGame();
    }

    [ConsoleCommand]
    public void SetScenePrestige(int sceneIndex, int prestigeValue)
    {
        // The factory is checked first, and its record made only once the level is known to be sound.
        if (!IsFactory(sceneIndex))
            return;
        if (prestigeValue is < 0 or > 3)
        {
            Debug.LogWarning("Invalid prestige Count");
            return;
        }
        var record = UnlockedRecord(sceneIndex);
        record.PrestigeLevel = prestigeValue;
        ChangeScene(Scenes[sceneIndex]);
    }

    /// <summary>Whether there is such a factory; a warning when there is not.</summary>
    private bool IsFactory(int sceneIndex)
    {
        if ((uint)sceneIndex < Scenes.Length)
            return true;
        Debug.LogWarning("Invalid Scene Index");
        return false;
    }

    /// <summary>A factory's record, made if it is missing.</summary>
    private QuillmoorSceneSave UnlockedRecord(int sceneIndex) =>
        (QuillmoorSceneSave)GetSave().GetSceneSave(sceneIndex, true)!;
}
