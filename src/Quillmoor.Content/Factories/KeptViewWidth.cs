namespace Quillmoor.Content;

/// <summary>Widens a camera's view in a window narrower than 9:16, whose edges would otherwise cut the line.</summary>
internal sealed class KeptViewWidth : SceneComponent
{
    private float _chosen;
    private float _shown;

    protected override void OnLateUpdate()
    {
        var camera = Node.Require<Camera>();
        // The manager picks an angle for the device at start-up, which holds whenever it is wide enough.
        if (camera.FieldOfView != _shown)
            _chosen = camera.FieldOfView;
        var slope = Framing.Slope.X * Screen.Height / Screen.Width;
        camera.FieldOfView = _shown = MathF.Max(_chosen, 2 * float.RadiansToDegrees(MathF.Atan(slope)));
    }
}
