namespace Engine;

/// <summary>Something of the scene that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}
