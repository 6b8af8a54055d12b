namespace Quillmoor.Game;

/// <summary>Keeps the visible width of an orthographic camera the same on every shape of screen.</summary>
public class FixedWithOrtho : SceneComponent
{
    public float OthographicWidth = 10;

    private Camera? _cam;
    private Watched<Vector2> _screen;

    protected override void OnStart()
    {
        _cam = Node.Get<Camera>();
        UpdateSize();
    }

    // The window can be resized at any time.
    protected override void OnUpdate()
    {
        if (_screen.Changed(Screen.Size))
            UpdateSize();
    }

    public void UpdateSize() => _cam?.OrthographicSize = (float)Screen.Height / Screen.Width * OthographicWidth;
}
