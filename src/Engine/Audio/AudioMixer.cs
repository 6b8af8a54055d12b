/*
 * Keeps named decibel values and turns the one named in the constructor into a linear gain for
 * each sound it hands to the platform. A request is dropped while that value is at or below the
 * silence threshold.
 */
namespace Engine;

/// <summary>Plays clips at a loudness that a named parameter sets, in decibels.</summary>
public sealed class AudioMixer(string volumeParameter) : Asset
{
    private const float Silence = -80;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<AudioClip, float> _lastPlayed = [];

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>
    /// A parameter that was never set reads as 0 decibels, which leaves the volume unchanged.
    /// </summary>
    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void Play(AudioClip clip, float volume = 1, float pitch = 1)
    {
        var decibels = GetFloat(volumeParameter);
        if (decibels <= Silence)
            return;
        if (_lastPlayed.TryGetValue(clip, out var last) && Time.UnscaledElapsed - last < clip.MinInterval)
            return;
        // Stamped only when a request gets through, so dropped ones do not prolong the wait.
        _lastPlayed[clip] = Time.UnscaledElapsed;
        // Every 20 decibels are a factor of ten: 0 gives 1, -20 gives 0.1.
        Host.Current.Platform.PlaySound(clip, volume * MathF.Pow(10, decibels / 20), pitch);
    }
}
