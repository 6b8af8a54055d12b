/*
 * Evaluates the quadratic afresh from its coefficients at each level, so the level is the only
 * progress that stepping has to carry.
 */
namespace Quillmoor.Game;

/// <summary>The sequence a·n² + b·n + c, stepped one level at a time.</summary>
public struct HugeSequencePolynomial
{
    public HugeNumber CurrentValue;
    public int level;

    private readonly HugeNumber a;
    private readonly HugeNumber b;
    private readonly HugeNumber c;

    public HugeSequencePolynomial(HugeNumber a, HugeNumber b, HugeNumber c)
    {
        (this.a, this.b, this.c) = (a, b, c);
        Init();
    }

    public void Init()
    {
        level = 0;
        CurrentValue = c.Rounded;
    }

    public void Next() => CurrentValue = GetValue(++level);

    public readonly HugeNumber GetValue(int v) => a * v * v + b * v + c;

    public readonly HugeNumber GetSum() => GetSum(level);

    /// <summary>
    /// Level 0 counts too: with a = 1, b = 2 and c = 3, GetSum(2) adds 3, 6 and 11 to give 20. A
    /// negative level gives 0.
    /// </summary>
    public readonly HugeNumber GetSum(int v)
    {
        HugeNumber sum = 0;
        for (int i = 0; i <= v; i++)
            sum += GetValue(i);
        return sum;
    }

    public void SetLevel(int lvl)
    {
        if (lvl < level)
            Init();
        while (level < lvl)
            Next();
    }
}
