namespace Quillmoor.Game;

/// <summary>The class of screen shape: an ordinary phone, a tall phone or a tablet.</summary>
public enum DeviceType
{
    iPhone,
    iPhoneX,
    iPad,
}
