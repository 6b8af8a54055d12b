namespace Quillmoor.Game;

/// <summary>A gate that slides out and back, pausing at each end.</summary>
public sealed class Conveyor_Slider : SceneComponent
{
    public float transitionDuration;
    public float pauseDuration;

    /// <summary>When above 0, the pause after coming back.</summary>
    public float pauseEndLoop;
    public float distance;
    public float startDelay;
    public Axis direction = Axis.Forward;
    public Ease ease = Easing.Default;
    public bool reverse;
    public RigidBody rigid = null!;

    /// <summary>The last move brought it back to where it started.</summary>
    public bool loop;

    private Vector3 _NextPos;
    private Vector3 _OldPos;

    protected override void OnCreate()
    {
        _OldPos = Node.Position;
        rigid = Node.Require<RigidBody>();
    }

    protected override void OnEnable()
    {
        rigid.Position = _OldPos;
        (loop, reverse) = (false, false);
        _NextPos = direction.ToVector() * distance;
        After(startDelay, Slide);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tween.KillAll(rigid);
    }

    private void Slide() =>
        rigid.TweenMove(reverse ? _OldPos : _OldPos + _NextPos, transitionDuration).SetEase(ease).OnComplete(Pause);

    private void Pause()
    {
        (loop, reverse) = (reverse, !reverse);
        After(loop && pauseEndLoop > 0 ? pauseEndLoop : pauseDuration, Slide);
    }
}
