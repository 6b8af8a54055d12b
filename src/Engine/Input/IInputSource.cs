namespace Engine;

/// <summary>Where the host gets the player's input from, once a frame.</summary>
public interface IInputSource
{
    InputState Poll();
}
