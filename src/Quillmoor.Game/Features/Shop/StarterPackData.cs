namespace Quillmoor.Game;

/// <summary>The contents of the one-time offer to new players.</summary>
public class StarterPackData
{
    public string Name = "";
    public Perk[] Perks = [];
    public int DiamondsAmount;
}
