namespace Quillmoor.Content;

/// <summary>Keeps a ready arrow in the manager's list for as long as its factory runs, so the console can hide it.</summary>
internal sealed class ListedIndicator : SceneComponent
{
    /// <summary>The arrow inside the marker: the marker itself is switched by its area every frame.</summary>
    public SceneNode Indicator = null!;

    protected override void OnStart() => GameManager.Current.ReadyIndicators.Add(Indicator);

    protected override void OnDestroy() => GameManager.Current.ReadyIndicators.Remove(Indicator);
}
