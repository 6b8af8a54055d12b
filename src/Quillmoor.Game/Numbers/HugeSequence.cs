/*
 * Computes start·mulⁿ + offset + n·add with one multiplication per level, keeping the unrounded
 * product in a private running state so that the rounding of CurrentValue never feeds into later
 * levels.
 */
namespace Quillmoor.Game;

/// <summary>A geometric sequence with a linear term and an offset, stepped one level at a time.</summary>
public struct HugeSequence
{
    public HugeNumber CurrentValue;
    public int level;

    private HugeNumber state;
    private readonly HugeNumber start;
    private readonly HugeNumber mul;
    private readonly HugeNumber add;
    private readonly HugeNumber offset;

    public HugeSequence(HugeNumber start, HugeNumber mul, HugeNumber add, HugeNumber offset)
    {
        (this.start, this.mul, this.add, this.offset) = (start, mul, add, offset);
        Init();
    }

    public void Init()
    {
        state = start;
        level = 0;
        CurrentValue = (start + offset).Rounded;
    }

    public void Next()
    {
        level++;
        state *= mul;
        CurrentValue = (state + offset + level * add).Rounded;
    }

    public void SetLevel(int lvl)
    {
        // The state only moves forward, so a lower level replays from the start; a negative one
        // ends at 0.
        if (lvl < level)
            Init();
        while (level < lvl)
            Next();
    }
}
