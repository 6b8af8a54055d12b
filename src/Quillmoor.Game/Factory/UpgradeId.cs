namespace Quillmoor.Game;

/// <summary>What each index of the upgrade list means. The list is the same in every factory.</summary>
public static class UpgradeId
{
    public const int BeltSpeed = 0;
    public const int BarSize = 1;
    public const int SliceValue = 2;
    public const int Blade = 3;
    public const int Processor = 4;
    public const int FirstPanel = 5;
    public const int LastPanel = 19;
    public const int MoneyBoost = 20;
    public const int XPBoost = 21;
    public const int SecondMoneyBoost = 22;

    public static bool IsPanel(int upgradeIdx) => upgradeIdx is >= FirstPanel and <= LastPanel;
}
