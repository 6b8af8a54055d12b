namespace Quillmoor.Game;

/// <summary>What an ad adds to the ×2 multiplier while its remaining time lies within a window. All in minutes.</summary>
public class MultiplierExtention(float timeMin, float timeMax, float extention)
{
    public float remainingMinutesMin = timeMin;
    public float remainingMinutesMax = timeMax;
    public float extraTime = extention;
}
