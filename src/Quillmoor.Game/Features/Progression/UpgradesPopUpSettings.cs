namespace Quillmoor.Game;

/// <summary>A designer's list of upgrades to show together.</summary>
public class UpgradesPopUpSettings : Asset
{
    public List<UpgradePopUp> Upgrades = [];

    public class UpgradePopUp
    {
        public int Index;
    }
}
