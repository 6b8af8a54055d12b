namespace Engine;

/// <summary>A short mono sound; its samples, from -1 to 1, are computed when it is first heard.</summary>
public sealed class AudioClip(Func<float[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    public float[] Samples => field ??= synthesise();

    /// <summary>Requests that follow the last playing within this many seconds are dropped.</summary>
    public float MinInterval { get; init; } = 0.05f;
}
