namespace Engine;

/// <summary>Something flat and unlit in the world. It lies in its node's xy plane and reads rightly from -z.</summary>
public abstract class FlatRenderer : Renderer
{
    public Color Color = Color.White;

    /// <summary>Turns it to the camera, whatever the node's rotation.</summary>
    public bool FacesCamera;

    /// <summary>Higher orders are drawn later; within an order, the nearer is drawn later.</summary>
    public int SortingOrder;
}
