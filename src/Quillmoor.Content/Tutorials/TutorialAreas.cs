namespace Quillmoor.Content;

/// <summary>
/// Points the steps that wait for a tap on the line at the first factory's areas. It waits for the start-up, because a
/// live configuration may have put another factory first.
/// </summary>
internal sealed class TutorialAreas : SceneComponent
{
    public List<(TutorialStep Step, int Upgrade)> Steps = [];

    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        var areas = IdleManagerBase.Instance.Scenes[0].Node.GetAllInChildren<UpgradableArea>(includeInactive: true);
        foreach (var (step, upgrade) in Steps)
            step.AreaTarget = areas.First(area => area.upgrades.Contains(upgrade)).Node;
        Enabled = false;
    }
}
