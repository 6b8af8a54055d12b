namespace Quillmoor.Game;

/// <summary>Runs a body back and forth along world z, between where it starts and <see cref="MaxPos"/> further.</summary>
public sealed class Piston : SceneComponent
{
    public float Speed;
    public float MaxPos;
    public Vector3 localPos;

    private RigidBody _rb = null!;
    private Vector3 _pos;
    private Vector3 _basePos;
    private Vector3 _maxPos;
    private int _direction = 1;
    private bool _forward = true;

    protected override void OnStart()
    {
        _rb = Node.GetInChildren<RigidBody>() ?? throw new InvalidOperationException($"{Node.Path} has no body.");
        _basePos = Node.Position;
        _maxPos = _basePos + new Vector3(0, 0, MaxPos);
    }

    protected override void OnUpdate()
    {
        _direction = _forward ? 1 : -1;
        localPos.Z += Speed * _direction * Time.Delta;
        _pos = _basePos + localPos;
        if (_pos.Z > _maxPos.Z || _pos.Z < _basePos.Z)
        {
            _forward = _pos.Z < _basePos.Z;
            // One frame at a fast time scale would otherwise shoot it far beyond its stroke.
            localPos.Z = _forward ? 0 : MaxPos;
            _pos = _basePos + localPos;
        }
        _rb.MovePosition(_pos);
    }
}
