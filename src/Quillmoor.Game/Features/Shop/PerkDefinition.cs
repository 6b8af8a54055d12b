namespace Quillmoor.Game;

/// <summary>An entry of the perk catalogue: how a perk is named, described and pictured.</summary>
public class PerkDefinition
{
    public string ID = "";
    public string Name = "";
    public string NamePlural = "";
    public string Description = "";
    public Sprite? Icon;

    public string NameFor(Perk perk) => perk.Amount < 2 ? Name : NamePlural;

    /// <summary>The perk as the shop lists it, such as "+3 Medals".</summary>
    public string LabelFor(Perk perk) => $"+{perk.Amount} {NameFor(perk)}";
}
