namespace Quillmoor.Game;

/// <summary>Takes away the parts that land on it, and throws a stray gift crate back in.</summary>
public sealed class KillBox : SceneComponent
{
    public SceneNode? PopPointZone;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Get<OutputSection>() is { } part)
            part.Release();
        else
            other.Node.Get<BonusBox>()?.Reset();
    }
}
