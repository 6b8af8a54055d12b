/*
 * Turns a rigid body in one of two ways. With pingPong, Turn and Pause call each other through a
 * tween's completion and a timed wait, flipping the direction each time; otherwise one endless
 * tween does all the work and the pause is not used. Enabling starts afresh from the rotation
 * saved in OnCreate.
 */
namespace Quillmoor.Game;

/// <summary>An arm that swings out and back, pausing at each end, or turns on for ever in steps.</summary>
public sealed class Conveyor_Rotor : SceneComponent
{
    public float rotationDuration = 1.5f;
    public float pauseDuration = 1;
    public float maxAngle = 360;
    public float startDelay;
    public Axis axis = Axis.Upward;
    public Ease ease = Ease.InOutSine;
    public RotateMode rotateMode = RotateMode.Shortest;
    public bool pingPong;
    public bool reverse;
    public RigidBody rotor = null!;

    private Vector3 _nextRotation;
    private Vector3 _oldRot;
    private Tween? _turn;

    protected override void OnCreate()
    {
        _oldRot = Node.Euler;
        rotor = Node.Require<RigidBody>();
    }

    protected override void OnEnable()
    {
        rotor.Rotation = Rotations.Euler(_oldRot);
        reverse = false;
        _nextRotation = axis.ToVector() * maxAngle;
        After(startDelay, Turn);
    }

    protected override void OnDisable()
    {
        // Either a wait or a tween may be pending, so both are stopped; a leftover one would run
        // beside the cycle that OnEnable starts.
        StopAllRoutines();
        _turn?.Kill();
    }

    private void Turn()
    {
        _turn = pingPong
            ? rotor
                .TweenRotate(
                    Vector3.Truncate(reverse ? -_nextRotation : _nextRotation),
                    rotationDuration,
                    RotateMode.LocalAxisAdd
                )
                .OnComplete(Pause)
            : Node.TweenLocalRotate(Node.LocalEuler + _nextRotation, rotationDuration, rotateMode)
                .SetLoops(-1, LoopMode.Incremental);
        _turn.SetEase(ease);
    }

    private void Pause()
    {
        reverse = !reverse;
        After(pauseDuration, Turn);
    }
}
