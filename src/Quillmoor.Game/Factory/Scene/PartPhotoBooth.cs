namespace Quillmoor.Game;

/// <summary>A rig whose camera films one turning part in a chosen look, for the picture of a dialog.</summary>
public sealed class PartPhotoBooth : SceneComponent
{
    /// <summary>In degrees a second of physics steps, one of which passes each frame.</summary>
    public float RotationSpeed;
    public float GimbalXTilt;
    public SceneNode PartRoot = null!;
    public SceneNode GimbalX = null!;

    /// <summary>The margin around the part, as a fraction of its size in the picture.</summary>
    public float safeBorderRatio = 0.5f;

    private Camera _camera = null!;
    private Bounds _currentPartBounds;
    private SceneNode? _currentPartTransform;
    private bool _partIsPlaced;

    public static PartPhotoBooth Instance { get; private set; } = null!;

    public void TooglePartPhotoBoothCamera(bool on) => _camera.Node.Active = on;

    /// <param name="image">The rectangle that frames the picture.</param>
    public void PlaceNewPart(int sceneIndex, int matSetIndex, UiRect image)
    {
        ClearPart();
        var part = FactoryAt(sceneIndex).SceneStages[0].SectionAfter.Instantiate(GimbalX);
        part.Active = true;
        GimbalX.Rotation = Quaternion.Identity;
        part.LocalPosition = Vector3.Zero;
        part.Rotation = Quaternion.Identity;
        ReskinPart(part, sceneIndex, matSetIndex);
        SetLayerRecursively(part, WorldLayers.PhotoBoothName);
        CenterPart(part, image);
        _partIsPlaced = true;
    }

    public void ClearPart()
    {
        _partIsPlaced = false;
        _currentPartTransform = null;
        while (GimbalX.Children.Count > 0)
            GimbalX.Children[0].DestroyNow();
    }

    public void ReskinPart(SceneNode part, int sceneIndex, int matSetIndex)
    {
        var factory = FactoryAt(sceneIndex);
        var look = factory.LoadMaterialSet(matSetIndex);
        factory.Dress(part, look);
        if (look.Use3DMaterials)
            GameManager.Set3DTextures(part, 0);
        else
            GameManager.Current.SetSideUVs(part, 0);
    }

    /// <summary>Scales the part to fit the frame and sets it level with the camera, on the gimbal's axis.</summary>
    public void CenterPart(SceneNode part, UiRect image)
    {
        PartRoot.LocalPosition = new Vector3(0, 0, 5);
        GimbalX.LocalPosition = Vector3.Zero;
        GimbalX.Rotation = Quaternion.Identity;
        _currentPartTransform = part;

        var bounds = GetGlobalMeshBounds(part);
        part.LocalPosition = new Vector3(0, -bounds.Extents.Y, 0);
        // A camera that looks back along z sees the maximum corner left of the minimum one: only the span counts.
        var span = _camera.WorldToScreenPoint(bounds.Max) - _camera.WorldToScreenPoint(bounds.Min);
        var size = new Vector2(MathF.Abs(span.X), MathF.Abs(span.Y)) * (1 + safeBorderRatio);
        var ratio = Math.Max(size.X / image.SizeDelta.X, size.Y / image.SizeDelta.Y);
        Debug.Log($"Ratio : {ratio}sizeXScreen : {size.X} sizeYScreen : {size.Y}");
        part.LocalScale /= ratio;

        _currentPartBounds = GetGlobalMeshBounds(part);
        PartRoot.LocalPosition -= new Vector3(0, _currentPartBounds.Center.Y - _camera.Node.Position.Y, 0);
        GimbalX.Euler = new Vector3(GimbalXTilt, 0, 0);
        part.LocalPosition -= new Vector3(0, 0, _currentPartBounds.Extents.Z);
    }

    /// <summary>The box around <see cref="PartRoot"/> and every visible mesh at or below a node.</summary>
    public Bounds GetGlobalMeshBounds(SceneNode parent)
    {
        var (min, max) = (PartRoot.Position, PartRoot.Position);
        foreach (var renderer in parent.GetAllInChildren<MeshRenderer>())
            (min, max) = (Vector3.Min(min, renderer.Bounds.Min), Vector3.Max(max, renderer.Bounds.Max));
        return Bounds.FromMinMax(min, max);
    }

    public void SetLayerRecursively(SceneNode? obj, string newLayer)
    {
        if (obj == null)
            return;
        obj.Layer = Layers.IndexOf(newLayer);
        foreach (var child in obj.Children)
            SetLayerRecursively(child, newLayer);
    }

    public void SetChildrenLocalPositionRecursively(SceneNode? obj, Vector3 pos)
    {
        if (obj == null)
            return;
        obj.LocalPosition = pos;
        foreach (var child in obj.Children)
            SetChildrenLocalPositionRecursively(child, pos);
    }

    /// <summary>The main camera's screen point of a position, with y counted from the top.</summary>
    public Vector2 WorldToGUIPoint(Vector3 world)
    {
        var point = Camera.Main.WorldToScreenPoint(world);
        return new Vector2(point.X, Screen.Height - point.Y);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _camera = Node.GetInChildren<Camera>(includeInactive: true)!;
    }

    protected override void OnStart() => TooglePartPhotoBoothCamera(false);

    protected override void OnUpdate()
    {
        if (_partIsPlaced)
            _currentPartTransform?.RotateAround(
                PartRoot.Position,
                GimbalX.Up,
                RotationSpeed * Time.UnscaledPhysicsStep
            );
    }

    private static QuillmoorScene FactoryAt(int sceneIndex) =>
        (QuillmoorScene)IdleManagerBase.Instance.Scenes[sceneIndex];
}
