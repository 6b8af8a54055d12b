namespace Quillmoor.Content;

/// <summary>
/// Points the steps that wait for a tap on the line at the areas of the running factory, which is built anew each
/// time it is entered.
/// </summary>
internal sealed class TutorialAreas : SceneComponent
{
    public List<(TutorialStep Step, int Upgrade)> Steps = [];

    private IdleScene? _factory;

    protected override void OnUpdate()
    {
        if (IdleManagerBase.IsGameInitialized && _factory != IdleManagerBase.Instance.CurrentScene)
            PointAt(_factory = IdleManagerBase.Instance.CurrentScene);
    }

    private void PointAt(IdleScene factory)
    {
        foreach (var (step, upgrade) in Steps)
            step.AreaTarget = factory.UpgradableAreas.Find(area => area.upgrades.Contains(upgrade))?.Node;
    }
}
