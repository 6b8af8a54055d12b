namespace Quillmoor.Game;

public sealed partial class QuillmoorScene
{
    private const float CameraGlideSeconds = 0.7f;

    /// <summary>For each conveyor level, the index into <see cref="AllConveyors"/>.</summary>
    public int[] ConveyorsIndexes = [];
    public ConveyorData[] AllConveyors = [];
    public SceneNode? ClosestPosCamera;
    public SceneNode? FurthestPosCamera;
    public ConveyorData CurrentConvoyer = null!;

    private Tween? _tweenMoveCamera;
    private Vector3 _cameraBeforeJump;
    private long _cameraJumpFrame = -1;

    /// <summary>Shows the conveyor that the record names.</summary>
    public void SetConveyor() => SetConveyor(Record.conveyorLevel);

    public void SetConveyor(int index, bool tweeningCamera = false)
    {
        if (ConveyorAt(index) is not { } conveyor)
        {
            Debug.LogWarning("Invalid Conveyor Index");
            return;
        }
        // Destroying waits for the end of the frame, by when a kill box may have put the part back into its pool.
        foreach (var part in CleanRoot.GetAllInChildren<OutputSection>(includeInactive: true))
            part.Release();
        ManageCameraDistance(ConveyorsIndexes[index], tweeningCamera);
        foreach (var candidate in AllConveyors)
            candidate.Node.Active = candidate == conveyor;
        CurrentConvoyer = conveyor;
        RefreshCardboards();
        Record.conveyorLevel = index;
    }

    public void ManageCameraDistance(int index, bool tweeningCamera)
    {
        var camera = Manager.CameraScene.Node;
        var target = AllConveyors[index].cameraPos;
        // Not only this factory's own glide: the one shown before may have left one running.
        Tween.KillAll(camera);
        _tweenMoveCamera = null;
        if (!tweeningCamera)
        {
            (_cameraBeforeJump, _cameraJumpFrame) = (camera.Position, Time.Frame);
            camera.Position = target;
            return;
        }
        // An unlock rebuilds the line first, which has already put the camera at the end of its glide.
        if (_cameraJumpFrame == Time.Frame)
            camera.Position = _cameraBeforeJump;
        _tweenMoveCamera = camera.TweenMove(target, CameraGlideSeconds);
    }

    public ConveyorData? GetNextConveyor() => ConveyorAt(Record.conveyorLevel + 1);

    public ConveyorData? GetPreviousConveyor() => ConveyorAt(Record.conveyorLevel - 1);

    public int GetConveyorIndexByConveyorData(ConveyorData? data) =>
        Array.IndexOf(ConveyorsIndexes, Math.Max(0, Array.LastIndexOf(AllConveyors, data)));

    private ConveyorData? ConveyorAt(int level) =>
        (uint)level < ConveyorsIndexes.Length && (uint)ConveyorsIndexes[level] < AllConveyors.Length
            ? AllConveyors[ConveyorsIndexes[level]]
            : null;
}
