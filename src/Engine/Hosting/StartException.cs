namespace Engine;

/// <summary>A start that cannot work. The message says why, in one line for the player.</summary>
public sealed class StartException(string message) : Exception(message);
