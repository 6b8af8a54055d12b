namespace Quillmoor.Game;

/// <summary>The picture and the amount of one perk of the starter pack.</summary>
public class StarterPackPerkItem : SceneComponent
{
    public Text AmountText = null!;
    public Image PerkImage = null!;
}
