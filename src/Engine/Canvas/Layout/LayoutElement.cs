namespace Engine;

/// <summary>Lets a child step out of its parent's layout group, which then closes up.</summary>
public sealed class LayoutElement : SceneComponent
{
    public bool IgnoreLayout;
}
