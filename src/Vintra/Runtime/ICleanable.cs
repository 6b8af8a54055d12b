namespace Vintra;

/// <summary>Holds on to game objects during a run, and lets go of them afterwards.</summary>
public interface ICleanable
{
    void Cleanup();
}
