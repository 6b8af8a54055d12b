namespace Engine;

/// <summary>What a piece of haptic feedback stands for, which decides how strong it is.</summary>
public enum HapticKind
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Warning,
    Failure,
    None,
}
