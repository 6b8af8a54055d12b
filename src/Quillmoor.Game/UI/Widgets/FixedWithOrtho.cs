namespace Quillmoor.Game;

/// <summary>Keeps the visible width of an orthographic camera the same on every shape of screen.</summary>
public class FixedWithOrtho : SceneComponent
{
    public float OthographicWidth = 10;

    protected override void OnStart() => UpdateSize();

    public void UpdateSize() =>
        Node.Get<Camera>()?.OrthographicSize = (float)Screen.Height / Screen.Width * OthographicWidth;
}
