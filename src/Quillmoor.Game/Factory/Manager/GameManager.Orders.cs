namespace Quillmoor.Game;

public sealed partial class GameManager
{
    public SceneNode TimedMissionButton = null!;
    public SceneNode TimedMissionHUD = null!;
    public int UseTimedMissionAfterLevel;
    public float ContractMinDurationMinutes = 15;
    public float ContractMaxDurationMinutes = 45;
    public float ContractDurationGranularity = 5;
    public double ContractMinGainPerSec = 200;
    public float ContractRewardFactor = 0.5f;
    public float ContractTimeFactor = 10;
    public double ContractMinSlicePerSec = 20;
    public float AddTimeCurrentContractRatio = 0.25f;
    public float ContractTutoExtraTime = 5;
    public bool TimedMissionsHUDFailButtonAddTime = true;

    public int VIPOrderLevelThreshold = 10;
    public float VIPORdersMinDuration = 15;
    public float VIPORdersMaxDuration = 45;
    public float VIPORdersDurationGranularity = 5;
    public float VIPOrdersRewardFactor = 0.5f;
    public float VIPOrdersTimeFactor = 10;
    public int VIPScheduleTimeMinSec = 120;
    public int VIPScheduleTimeMaxSec = 240;
    public int VIPAutoCancelTimeSec = 20;

    public void CheckIfDisplayTimedMission() =>
        TimedMissionButton.Active = TimedMissionHUD.Active = GetSave().TutoPassed.Contains(TutorialId.Orders);

    /// <summary>Whether an offered or accepted order asks for the product of a factory.</summary>
    public bool IsCurrentSceneItemPartOfARunningOrder(int sceneIdx) =>
        FirstFactorySave.CurrentContracts.Any(contract => AsksFor(contract, sceneIdx));

    public bool IsCurrentSceneItemPartOfARunningVIPOrder(int sceneIdx) =>
        AsksFor(FirstFactorySave.CurrentVIPContract, sceneIdx);

    private static bool AsksFor(TimedMissionContract? contract, int sceneIdx) =>
        contract?.Missions?.Any(mission => mission.SceneIndex == sceneIdx) ?? false;
}
