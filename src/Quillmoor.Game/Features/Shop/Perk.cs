namespace Quillmoor.Game;

/// <summary>A counted extra that comes with a pack; its id is a key into the perk catalogue.</summary>
public class Perk(string id, int amount)
{
    public string ID = id;
    public int Amount = amount;
}
