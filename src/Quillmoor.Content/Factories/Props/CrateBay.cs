namespace Quillmoor.Content;

/// <summary>
/// Keeps the empty bay of the express crates and its counter out of the picture until crates can fly in, so that a
/// new player is not shown a sign that nothing fills yet.
/// </summary>
internal sealed class CrateBay : SceneComponent
{
    public SceneNode Bay = null!;

    protected override void OnLateUpdate()
    {
        var manager = GameManager.Current;
        var record = manager.QuillmoorSave;
        Bay.Active =
            manager.GetSave().Level >= manager.UseAvalancheBonusAfterLevel
            && (record.conveyorLevel >= 1 || record.NbAvalancheCardboardsCollected > 0);
    }
}
