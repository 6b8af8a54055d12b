namespace Engine;

/// <summary>Looks along its node's forward direction. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : SceneComponent
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> LiveCameras = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 30;
    public bool Orthographic;

    /// <summary>Half the visible height of an orthographic camera.</summary>
    public float OrthographicSize = 5;

    /// <summary>
    /// Moves the picture across the screen without turning the camera, in halves of the picture's width and height:
    /// (0, 0.1) raises everything by a twentieth of the screen.
    /// </summary>
    public Vector2 LensShift;

    public float Near = 1;
    public float Far = 400;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask = ~0;

    /// <summary>Cameras are drawn in rising order of depth.</summary>
    public int Depth;

    /// <summary>Fills the picture first; without one the camera draws over the cameras before it.</summary>
    public Color? Background;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTexture? Target;

    public static IReadOnlyList<Camera> Live => LiveCameras;

    /// <summary>The live camera whose node is tagged <see cref="MainTag"/>, else the lowest that draws to the screen.</summary>
    public static Camera Main
    {
        get
        {
            Camera? lowest = null;
            foreach (var camera in LiveCameras)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
                if (camera.Target is null && (lowest is null || camera.Depth < lowest.Depth))
                    lowest = camera;
            }
            return lowest ?? throw new InvalidOperationException("The scene has no camera.");
        }
    }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        (
            Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    Aspect,
                    Near,
                    Far
                )
        ) * Matrix4x4.CreateTranslation(LensShift.X, LensShift.Y, 0);

    /// <summary>The pixel at which a point shows; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var viewport = new Vector2(seen.X, seen.Y) / SizeAt(seen.Z) + new Vector2(0.5f) + LensShift / 2;
        return new Vector3(viewport * PixelSize, seen.Z);
    }

    /// <summary>The point at x and y from 0 to 1 across the picture, and z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) - new Vector2(0.5f) - LensShift / 2) * SizeAt(point.Z);
        return Node.Position + Node.Right * offset.X + Node.Up * offset.Y + Node.Forward * point.Z;
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorldPoint(new Vector3(pixel, Near));
        return new Ray(origin, ScreenToWorldPoint(new Vector3(pixel, Far)) - origin);
    }

    protected override void OnEnable() => LiveCameras.Add(this);

    protected override void OnDisable() => LiveCameras.Remove(this);

    private Vector2 SizeAt(float distance) =>
        new Vector2(Aspect, 1)
        * 2
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
