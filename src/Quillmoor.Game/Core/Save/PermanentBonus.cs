namespace Quillmoor.Game;

/// <summary>A named value of the save that survives a reset of progress and never decreases.</summary>
public class PermanentBonus
{
    public string name = "";
    public float value;

    public PermanentBonus() { }

    public PermanentBonus(string name, float value) => (this.name, this.value) = (name, value);
}
