namespace Quillmoor.Game;

/// <summary>Marks the lucky wheel's cursor. The dialog itself swings it.</summary>
public class WheelClicker : SceneComponent;
