/*
 * Moves the listed bodies in a circle by turning their starting offsets, recorded once in OnStart,
 * by a growing angle.
 */
namespace Quillmoor.Game;

/// <summary>Carries bodies around its up axis without turning them.</summary>
public sealed class Conveyor_TurnTable : SceneComponent
{
    public RigidBody[] TurningObjects = [];

    /// <summary>In degrees a second.</summary>
    public float Speed = 10;

    private Vector3[] _anchors = [];
    private float _angle;

    protected override void OnStart() => _anchors = [.. TurningObjects.Select(body => body.Node.LocalPosition)];

    protected override void OnUpdate()
    {
        _angle = (_angle + Speed * Time.Delta) % 360;
        var turn = Rotations.Euler(0, _angle, 0);
        // Each position is computed from the fixed anchor, not from the last position, so rounding
        // errors do not build up.
        for (var i = 0; i < _anchors.Length; i++)
            TurningObjects[i].MovePosition(Node.TransformPoint(Vector3.Transform(_anchors[i], turn)));
    }
}
