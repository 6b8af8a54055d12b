/*
 * Stores a node's placement as local position, rotation and scale, and derives the world values
 * from them on demand. Setters, those in world terms too, end in SetLocal, which marks the node
 * and its descendants stale; the next world read passes through RefreshWorld, which brings the
 * ancestors up to date first. So a fresh node has no stale ancestor, and InvalidateWorld depends
 * on that. Code that changes Parent must call InvalidateWorld itself.
 */
namespace Engine;

public sealed partial class SceneNode
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _worldIsStale = true;
    /// <summary>
    /// Goes up at a refresh, not at a write, so several moves between two readings count as one.
    /// </summary>
    private int _transformVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(value, _localRotation, _localScale);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(_localPosition, value, _localScale);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(_localPosition, _localRotation, value);
    }

    /// <summary>The local rotation in degrees, each in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return _rotation;
        }
        // The world rotation is the parent's times the local one, so the parent's is undone from
        // the left. The conjugate is the inverse only at unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees, each in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the node's own axes; any shear from unevenly scaled ancestors is lost.</summary>
    public Vector3 WorldScale
    {
        get => _localScale * InheritedScale;
        set
        {
            // Depends on the node's own rotation, so set the rotation before the world scale, as
            // SetParent does. An axis flattened by the ancestors gets 0 instead of an infinite
            // scale.
            var inherited = InheritedScale;
            LocalScale = new(Divide(value.X, inherited.X), Divide(value.Y, inherited.Y), Divide(value.Z, inherited.Z));
            static float Divide(float wanted, float by) => MathF.Abs(by) < 1e-12f ? 0 : wanted / by;
        }
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return _localToWorld;
        }
    }

    public Matrix4x4 LocalToParent => Rotations.Compose(_localPosition, _localRotation, _localScale);

    /// <summary>
    /// Without an inverse, as at zero scale, this is the all-zero matrix, which sends every point
    /// to the origin.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading whenever the node or one of its ancestors has moved since.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshWorld();
            return _transformVersion;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    private Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
                return Vector3.One;
            // Leaves out the node's own scale. Undoing the world rotation next puts scale on the
            // diagonal and shear off it: under an unrotated parent scaled (2, 1, 1), a child
            // turned 90 degrees about Z gets (1, 2, 1).
            var stretched = Matrix4x4.CreateFromQuaternion(_localRotation) * Parent.LocalToWorld;
            var own = stretched * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(own.M11, own.M22, own.M33);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == _localPosition && rotation == _localRotation && scale == _localScale)
            return;
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        InvalidateWorld();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        // Both arguments come from the old pose, before SetPose changes it. Normalising stops
        // rounding errors from building up over repeated turns.
        SetPose(point + Vector3.Transform(Position - point, turn), Quaternion.Normalize(turn * Rotation));
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position, Vector3.UnitY);

    // Below a stale node everything is stale already, so the walk can stop there.
    private void InvalidateWorld()
    {
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in _children)
            child.InvalidateWorld();
    }

    private void RefreshWorld()
    {
        if (!_worldIsStale)
            return;
        _localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        // The parent's field is current only because the line above read Parent.LocalToWorld.
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _worldIsStale = false;
        _transformVersion++;
    }
}
