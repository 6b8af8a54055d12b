namespace Vintra;

/// <summary>
/// A number type of the host's own that can be infinite or undefined, as a float can. Scripts hand the game only
/// finite ones: a balance that became undefined is lost when the save is next read.
/// </summary>
public interface IFiniteNumber
{
    bool IsFinite { get; }
}
