namespace Quillmoor.Game;

/// <summary>Finds what the pointer is over in the world.</summary>
public static class WorldTap
{
    private const float Reach = 1000;

    public static SceneNode? UnderPointer(Camera camera, int layerMask) =>
        Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit, Reach, layerMask)
            ? hit.Node
            : null;

    /// <summary>
    /// Whether the pointer went down this frame on a collider at or below a node, and not on the interface. Only the
    /// given layer counts, or every part tumbling past would swallow the tap.
    /// </summary>
    public static bool IsPressed(SceneNode node, Camera camera, int layerMask) =>
        Input.PointerPressed
        && !IdleUI.IsPointerOverUIObject()
        && (UnderPointer(camera, layerMask)?.IsWithin(node) ?? false);
}
