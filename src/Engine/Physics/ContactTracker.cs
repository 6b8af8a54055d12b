using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Turns what the solver sees into enter and exit events. The solver's own will not do: on a moving surface it drops and
/// remakes a contact at every slice, and it knows no triggers.
/// </summary>
internal sealed class ContactTracker
{
    // A rattling piece loses touch for a slice or two without having left.
    private const int SlicesUntilExit = 4;

    private readonly int[] _ignoredLayers = new int[32];
    private readonly List<(ContactKind Kind, Touch Touch)> _events = [];
    private long _slice;

    public void IgnoreLayers(int first, int second, bool ignore)
    {
        Set(ref _ignoredLayers[first], 1 << second);
        Set(ref _ignoredLayers[second], 1 << first);

        void Set(ref int mask, int bit) => mask = ignore ? mask | bit : mask & ~bit;
    }

    public bool Interact(Collider a, Collider b) => (_ignoredLayers[a.Node.Layer] & 1 << b.Node.Layer) == 0;

    public void NoteCollision(Collider moving, Collider other)
    {
        if (moving.IsHeard || other.IsHeard)
            Note(ContactKind.CollisionEnter, moving, other);
    }

    /// <summary>Tests the whole way that a body came in this slice, so no speed carries it past a trigger.</summary>
    public void SenseTriggers(MovingBody body, List<Collider> triggers)
    {
        foreach (var collider in body.Colliders)
        {
            var box = collider.Shape.WorldBoundingBox;
            var (min, max) = ((Vector3)box.Min - Vector3.Abs(body.Travel), (Vector3)box.Max + Vector3.Abs(body.Travel));
            foreach (var trigger in triggers)
            {
                var bounds = trigger.Shape.LocalBounds;
                if (
                    Vector3.LessThanOrEqualAll(min, bounds.Max)
                    && Vector3.LessThanOrEqualAll(bounds.Min, max)
                    && (trigger.IsHeard || collider.IsHeard)
                    && Interact(collider, trigger)
                    && Crossed(body, collider, trigger)
                )
                    Note(ContactKind.TriggerEnter, collider, trigger);
            }
        }
    }

    public void NoticeExits(MovingBody body)
    {
        for (var i = body.Touches.Count - 1; i >= 0; i--)
        {
            var touch = body.Touches[i];
            if (_slice - touch.LastSlice < SlicesUntilExit)
                continue;
            body.Touches.RemoveAt(i);
            if (!touch.Other.IsTrigger)
                _events.Add((ContactKind.CollisionExit, touch));
        }
    }

    public void NextSlice() => _slice++;

    /// <summary>Calls the hooks, outside the solver, where they are free to change the scene.</summary>
    public void Deliver()
    {
        // The order in which the solver meets its pairs differs from run to run.
        _events.Sort(static (a, b) => a.Touch.Order.CompareTo(b.Touch.Order));
        foreach (var (kind, (moving, other, _)) in _events)
        {
            Tell(other, kind, moving);
            Tell(moving, kind, other);
        }
        _events.Clear();
    }

    public static bool HasListener(Collider collider) =>
        HasListener(collider.Node) || (collider.Holder is { } holder && HasListener(holder.Node));

    private static bool HasListener(SceneNode node) => node.ComponentList.Exists(static part => part.HearsContacts);

    private static bool Crossed(MovingBody body, Collider collider, Collider trigger)
    {
        ref var data = ref body.Body!.Data;
        var back = Vector3.Transform(-body.Travel, Quaternion.Conjugate(data.Orientation));
        return NarrowPhase.Overlap(trigger.Shape, new Trail(collider.Shape, back), data.Orientation, data.Position);
    }

    private static void Tell(Collider own, ContactKind kind, Collider other)
    {
        if (!own.IsHeard || !own.IsLive || !other.IsLive)
            return;
        var bodyNode = own.Holder?.Node;
        Tell(own.Node, kind, other);
        if (bodyNode is not null && bodyNode != own.Node)
            Tell(bodyNode, kind, other);
    }

    private static void Tell(SceneNode node, ContactKind kind, Collider other)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
            if (node.ComponentList[i] is { IsLive: true } component and not Collider)
                component.Call(kind, other);
    }

    private void Note(ContactKind kind, Collider moving, Collider other)
    {
        var touches = ((MovingBody)moving.Holder!).Touches;
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            if (touch.Other == other && touch.Own == moving)
            {
                touch.LastSlice = _slice;
                return;
            }
        touches.Add(new Touch(moving, other, _slice));
        _events.Add((kind, touches[^1]));
    }

    public record struct Touch(Collider Own, Collider Other, long LastSlice)
    {
        public readonly (long, ulong, ulong) Order => (LastSlice, Own.Shape.ShapeId, Other.Shape.ShapeId);
    }

    /// <summary>A shape drawn out along a straight way.</summary>
    private readonly struct Trail(ColliderShape shape, Vector3 way) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            shape.SupportMap(direction, out result);
            if (Vector3.Dot(direction, way) > 0)
                result += (JVector)way;
        }

        public void GetCenter(out JVector point) => shape.GetCenter(out point);
    }
}
