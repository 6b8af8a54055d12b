using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// Keeps any configuration from holding up start-up for good: reading and applying it share
/// <see cref="ScriptLimits.StartUpTime"/>. It counts real time, as no frame passes meanwhile.
/// </summary>
internal static class ConfigDeadline
{
    /// <summary>Checked between lines and items; scripts and their compiling check the same deadline themselves.</summary>
    public static void Check()
    {
        if (ScriptDeadline.HasPassed)
            throw new TimeoutException("The configuration takes too long; the rest of it is skipped");
    }
}
