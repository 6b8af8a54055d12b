/*
 * Builds each tween from a getter, a setter and an end value, and leaves the clock, easing and
 * loops to Tween. Paths, jumps and rotations go through Tween.From with their own function of
 * start and progress, since a plain blend of two values would not do. BodyTweens shares Rotate,
 * with its own getter and setter.
 */
namespace Engine;

/// <summary>Tweens of a node's placement. The node is their target.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this SceneNode node, Vector3 to, float seconds) =>
        Tween.Vector(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween TweenScale(this SceneNode node, Vector3 to, float seconds) =>
        Tween.Vector(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

    public static Tween TweenRotate(this SceneNode node, Vector3 degrees, float seconds, RotateMode mode = default) =>
        Rotate(node, () => node.Rotation, degrees, seconds, mode, value => node.Rotation = value);

    public static Tween TweenLocalRotate(
        this SceneNode node,
        Vector3 degrees,
        float seconds,
        RotateMode mode = default
    ) => Rotate(node, () => node.LocalRotation, degrees, seconds, mode, value => node.LocalRotation = value);

    /// <summary>From where the node is, through the world points on a smooth curve, at an even pace.</summary>
    /// <param name="resolution">The straight pieces that stand for the curve between two points.</param>
    public static Tween TweenPath(
        this SceneNode node,
        IReadOnlyList<Vector3> points,
        float seconds,
        int resolution = 10
    ) =>
        Tween.From(
            node,
            () => new CurvePath([node.Position, .. points], resolution),
            seconds,
            (path, progress) => node.Position = path.PointAt(progress)
        );

    /// <summary>Hops to a local position in arcs of the given height.</summary>
    public static Tween TweenLocalJump(this SceneNode node, Vector3 to, float height, int jumps, float seconds) =>
        Tween.From(
            node,
            () => node.LocalPosition,
            seconds,
            (from, progress) =>
            {
                // The place within the current hop, from 0 up to 1. With 2 jumps and progress 0.75
                // it is 1.5 % 1 = 0.5, and 4 * 0.5 * 0.5 gives the full height; at progress 1 it
                // is 0, so the node lands on the target.
                var hop = progress * jumps % 1;
                node.LocalPosition = Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * hop * (1 - hop) * height);
            }
        );

    internal static Tween Rotate(
        object target,
        Func<Quaternion> get,
        Vector3 degrees,
        float seconds,
        RotateMode mode,
        Action<Quaternion> set
    ) => Tween.From(target, get, seconds, (from, progress) => set(Turned(from, degrees, mode, progress)));

    private static Quaternion Turned(Quaternion from, Vector3 degrees, RotateMode mode, float progress)
    {
        // The order of the product picks the axes: a turn on the left is about the world's, one on
        // the right about the object's own.
        if (mode == RotateMode.WorldAxisAdd)
            return Rotations.Euler(degrees * progress) * from;
        if (mode == RotateMode.LocalAxisAdd)
            return from * Rotations.Euler(degrees * progress);
        var start = from.ToEuler();
        var turn = degrees - start;
        // From 10 degrees to 350 the difference is 340; wrapped it is -20, so the turn goes the
        // short way. Beyond360 keeps the 340.
        if (mode == RotateMode.Shortest)
            turn = new(
                FloatMath.DeltaAngle(0, turn.X),
                FloatMath.DeltaAngle(0, turn.Y),
                FloatMath.DeltaAngle(0, turn.Z)
            );
        return Rotations.Euler(start + turn * progress);
    }
}
