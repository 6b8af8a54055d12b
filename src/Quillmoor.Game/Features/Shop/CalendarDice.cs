namespace Quillmoor.Game;

/// <summary>
/// The promotion calendar's own random sequence. Every copy of the game must draw the same weeks, which the
/// framework's generator does not promise across versions. Changing this arithmetic changes every week.
/// </summary>
internal sealed class CalendarDice(int seed)
{
    private ulong _state = (uint)seed;

    public int Range(int min, int maxExclusive)
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        bits ^= bits >> 31;
        return min + (int)(bits % (ulong)(maxExclusive - min));
    }
}
