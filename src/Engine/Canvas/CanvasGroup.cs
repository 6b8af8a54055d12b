namespace Engine;

/// <summary>Fades a whole subtree, or lets the pointer pass through it.</summary>
public sealed class CanvasGroup : SceneComponent
{
    public float Alpha = 1;
    public bool BlocksRaycasts = true;
}
