namespace Quillmoor.Game;

/// <summary>The icon and name that one upgrade takes in a particular area's list.</summary>
public class AlternativeUpgradeDisplay
{
    public int upgradeIdx;
    public Sprite? alternativeIcon;
    public string? alternativeName;
}
