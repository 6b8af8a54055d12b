namespace Quillmoor.Game;

/// <summary>
/// Where the tutorial's hand points on a button larger than what it says, such as a whole card whose middle is empty.
/// </summary>
public class PointedSpot : SceneComponent
{
    public SceneNode Spot = null!;
}
