namespace Quillmoor.Game;

/// <summary>A timed rebate on the shop's packs. Both ends of its window lie inside it.</summary>
public class PromoDefinition
{
    public DateTime StartTime;
    public DateTime EndTime;

    /// <summary>The extra diamonds of each pack line, in percent; 0 leaves a line without a rebate.</summary>
    public int[] percentBonus = [];
}
