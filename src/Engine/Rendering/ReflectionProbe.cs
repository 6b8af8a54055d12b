namespace Engine;

/// <summary>Photographs the surroundings of its node for metal to mirror. Without one, metal mirrors a plain sky.</summary>
public sealed class ReflectionProbe : SceneComponent
{
    public int LayerMask = ~0;

    public static ReflectionProbe? Current { get; private set; }

    /// <summary>Changes whenever a new photograph is wanted.</summary>
    public int Version { get; private set; }

    /// <summary>Takes a new photograph when the next frame is drawn.</summary>
    public void Render() => Version++;

    protected override void OnEnable()
    {
        Current = this;
        Render();
    }

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
