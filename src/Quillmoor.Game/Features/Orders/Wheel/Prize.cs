namespace Quillmoor.Game;

/// <summary>The prize on one segment of the lucky wheel.</summary>
public class Prize(HugeNumber amount, PrizeType type, int scLevel)
{
    public PrizeType PType = type;
    public HugeNumber Amount = amount;

    /// <summary>The factory whose currency is paid.</summary>
    public int ScLevel = scLevel;

    /// <summary>0 is the best prize of the wheel.</summary>
    public short Rank;

    public override string ToString() => $"{PType}  {Amount}";
}
