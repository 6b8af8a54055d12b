/*
 * Shows gains as popping numbers, either at once or, while AggregateGains is on, merged in a fixed
 * set of reusable groups. PopGain puts each gain into a group, and FlushPopGroups has to be called
 * again and again to show those whose time is up. A count of 0 marks a group as free, and
 * choosing, filling and showing groups all depend on that.
 */
namespace Quillmoor.Game;

public abstract partial class IdleManagerBase
{
    private const float PopGatherSeconds = 0.15f;
    private const float PopGatherDistance = 2;

    protected readonly PopPointsGroup[] _popGroups = [new(), new(), new(), new(), new(), new()];

    /// <summary>Shows the groups that have gathered gains for long enough.</summary>
    protected void FlushPopGroups()
    {
        foreach (var group in _popGroups)
        {
            // The time runs from a group's first gain and later gains do not extend it, so a
            // steady stream still shows a number after about 0.15 seconds.
            if (group.count == 0 || Time.UnscaledElapsed - group.startedTime <= PopGatherSeconds)
                continue;
            var (color, bevel) = PopColors();
            group.Spawn(color, bevel);
        }
    }

    private void PopGain(HugeNumber gain, Vector3 position)
    {
        if (AggregateGains)
        {
            PopGroupFor(position).Insert(position, gain);
            return;
        }
        var (color, bevel) = PopColors();
        IdleUI.Instance.PopPoints(gain, position, color, bevel);
    }

    private PopPointsGroup PopGroupFor(Vector3 position)
    {
        PopPointsGroup? empty = null;
        PopPointsGroup? nearest = null;
        foreach (var group in _popGroups)
        {
            if (group.count == 0)
                empty ??= group;
            else if (nearest is null || group.CenterSqDst(position) < nearest.CenterSqDst(position))
                nearest = group;
        }
        // Both sides are squared, so the limit of 2 is compared as 4. With no group in use the
        // left side is null and the comparison gives false.
        bool isNear = nearest?.CenterSqDst(position) < PopGatherDistance * PopGatherDistance;
        // A far gain starts a free group. When all six are busy it joins the nearest one at any
        // distance, so no gain is dropped.
        return (isNear ? nearest : empty ?? nearest)!;
    }

    private (Color Text, Color Bevel) PopColors() =>
        GetSave().IsMultiplierOn
            ? (Palette.GetColor(ColorId.PoppingTextDouble), Palette.GetColor(ColorId.PoppingTextDoubleBevel))
            : (Palette.GetColor(ColorId.PoppingTextSimple), Palette.GetColor(ColorId.PoppingTextSimpleBevel));

    /// <summary>Gains made close together in place and time, which are shown as one number.</summary>
    public class PopPointsGroup
    {
        public Bounds bound;
        public int count;
        public float startedTime;
        public HugeNumber value;

        public void Insert(Vector3 pos, HugeNumber gain)
        {
            if (count++ == 0)
            {
                startedTime = Time.UnscaledElapsed;
                value = gain;
                bound = new Bounds(pos, Vector3.Zero);
                return;
            }
            value += gain;
            bound = bound.Including(pos);
        }

        public float CenterSqDst(Vector3 pos) => Vector3.DistanceSquared(pos, bound.Center);

        public void Spawn(Color col, Color colBevel)
        {
            // Resetting the count is enough to free the group, as the next Insert overwrites the
            // old value, bounds and start time.
            count = 0;
            IdleUI.Instance.PopPoints(value, bound.Center, col, colBevel);
        }
    }
}
