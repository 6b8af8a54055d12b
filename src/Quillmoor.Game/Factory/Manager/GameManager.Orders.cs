/*
 * Holds the settings for timed orders and VIP orders, and tells whether an order asks for a given
 * factory's product. Both product queries go through AsksFor, one over the list of current
 * contracts and one for the single VIP contract.
 */
using Vintra;

namespace Quillmoor.Game;

public sealed partial class GameManager
{
    public SceneNode TimedMissionButton = null!;
    public SceneNode TimedMissionHUD = null!;
    public int UseTimedMissionAfterLevel;

    [Bounds(0.1, 100_000)]
    public float ContractMinDurationMinutes = 15;

    /// <summary>
    /// The range does not tie this to ContractMinDurationMinutes, so check the pair when changing
    /// either.
    /// </summary>
    [Bounds(0.1, 100_000)]
    public float ContractMaxDurationMinutes = 45;

    [Bounds(0.01, 100_000)]
    public float ContractDurationGranularity = 5;

    [Bounds(0, double.MaxValue)]
    public double ContractMinGainPerSec = 200;

    [Bounds(0, 1_000_000)]
    public float ContractRewardFactor = 0.5f;

    [Bounds(0.01, 100)]
    public float ContractTimeFactor = 10;

    [Bounds(0, double.MaxValue)]
    public double ContractMinSlicePerSec = 20;

    [Bounds(0, 10)]
    public float AddTimeCurrentContractRatio = 0.25f;

    [Bounds(0.01, 100)]
    public float ContractTutoExtraTime = 5;
    public bool TimedMissionsHUDFailButtonAddTime = true;

    public int VIPOrderLevelThreshold = 10;

    /// <summary>
    /// The VIP values start out equal to those of the ordinary contracts but are separate fields;
    /// tuning one set leaves the other alone.
    /// </summary>
    [Bounds(0.1, 100_000)]
    public float VIPORdersMinDuration = 15;

    [Bounds(0.1, 100_000)]
    public float VIPORdersMaxDuration = 45;

    [Bounds(0.01, 100_000)]
    public float VIPORdersDurationGranularity = 5;

    [Bounds(0, 1_000_000)]
    public float VIPOrdersRewardFactor = 0.5f;

    [Bounds(0.01, 100)]
    public float VIPOrdersTimeFactor = 10;

    [Bounds(0, 1_000_000_000)]
    public int VIPScheduleTimeMinSec = 120;

    /// <summary>
    /// In seconds, like its minimum: the defaults span two to four minutes.
    /// </summary>
    [Bounds(0, 1_000_000_000)]
    public int VIPScheduleTimeMaxSec = 240;

    [Bounds(0, 1_000_000_000)]
    public int VIPAutoCancelTimeSec = 20;

    /// <summary>
    /// Reads the passed tutorials only when called, so it has to run again after that list changes.
    /// </summary>
    public void CheckIfDisplayTimedMission() =>
        TimedMissionButton.Active = TimedMissionHUD.Active = GetSave().TutoPassed.Contains(TutorialId.Orders);

    /// <summary>Whether an offered or accepted order asks for the product of a factory.</summary>
    public bool IsCurrentSceneItemPartOfARunningOrder(int sceneIdx) =>
        FirstFactorySave.CurrentContracts.Any(contract => AsksFor(contract, sceneIdx));

    public bool IsCurrentSceneItemPartOfARunningVIPOrder(int sceneIdx) =>
        AsksFor(FirstFactorySave.CurrentVIPContract, sceneIdx);

    /// <summary>
    /// A missing contract or mission list counts as not asking; one matching mission is enough.
    /// </summary>
    private static bool AsksFor(TimedMissionContract? contract, int sceneIdx) =>
        contract?.Missions?.Any(mission => mission.SceneIndex == sceneIdx) ?? false;
}
