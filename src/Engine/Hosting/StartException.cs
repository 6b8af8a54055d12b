namespace Engine;

/// <summary>
/// A start that cannot work. The message says why, in one line for the player. Unlike any other exception it passes
/// out of a routine and ends the frame loop.
/// </summary>
public sealed class StartException(string message) : Exception(message);
