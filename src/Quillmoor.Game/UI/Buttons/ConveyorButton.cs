namespace Quillmoor.Game;

/// <summary>The HUD's offer of the next conveyor. The factory fills it and listens to it.</summary>
public class ConveyorButton : CustomButton
{
    public Image ConveyorImage = null!;

    /// <summary>Steady when the next conveyor's conditions are met, blinking when it is also affordable.</summary>
    public SceneNode ReadySpot = null!;
}
