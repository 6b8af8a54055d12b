namespace Quillmoor.Game;

/// <summary>The layers that decide which camera sees an object and which taps reach it.</summary>
public static class WorldLayers
{
    public const int FlyingBonus = 9;
    public const int HotZone = 13;
    public const int SceneBonus = 14;
    public const int PhotoBooth = 15;
    public const string PhotoBoothName = "Part";

    public const int FlyingBonusMask = 1 << FlyingBonus;
    public const int HotZoneMask = 1 << HotZone;
    public const int SceneBonusMask = 1 << SceneBonus;
    public const int PhotoBoothMask = 1 << PhotoBooth;
}
