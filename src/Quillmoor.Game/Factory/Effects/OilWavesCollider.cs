namespace Quillmoor.Game;

/// <summary>Reports what enters one wave zone of the oil bath.</summary>
public sealed class OilWavesCollider : SceneComponent
{
    public delegate void TriggerEnter(SceneNode entered);

    public event TriggerEnter? onTriggerEnter;

    protected override void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other.Node);
}
