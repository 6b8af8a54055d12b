namespace Quillmoor.Game;

/// <summary>How the shop presents one pack.</summary>
public class IAPPackData
{
    public string Name = "";
    public Sprite? Icon;
    public Perk Perk = new("", 0);
}
