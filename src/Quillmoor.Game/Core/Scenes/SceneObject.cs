namespace Quillmoor.Game;

/// <summary>A prop that scales in at the first level of a window and out at the last.</summary>
public class SceneObject : SceneComponent
{
    public int minLevel;
    public int maxLevel;
    public int upgradeIdxToListen;
    public float SpawnTime = 0.5f;
    public SceneNode Object = null!;

    public void Refresh(int level, int upgradeIdx)
    {
        if (upgradeIdx != upgradeIdxToListen)
            return;
        Object.Active = minLevel <= level && level <= maxLevel;
        if (level == minLevel)
            Spawn();
        if (level == maxLevel)
            Despawn();
    }

    public void Spawn()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, SpawnTime).SetEase(Ease.InElastic);
    }

    public void Despawn() => Node.TweenScale(Vector3.Zero, SpawnTime).SetEase(Ease.InElastic);
}
