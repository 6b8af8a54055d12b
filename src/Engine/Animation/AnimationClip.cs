namespace Engine;

/// <summary>A motion written as code.</summary>
/// <param name="Name">The state that plays it.</param>
/// <param name="Seconds">Its length at speed 1.</param>
/// <param name="Pose">Places the animated nodes for a moment from 0 to 1. Nodes it captures follow a copy.</param>
public sealed record AnimationClip(string Name, float Seconds, Action<float> Pose);
