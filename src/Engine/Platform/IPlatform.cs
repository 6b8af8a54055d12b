namespace Engine;

/// <summary>What only the surrounding system can do.</summary>
public interface IPlatform
{
    bool IsOnline { get; }

    /// <summary>Gets only http, https and mailto addresses.</summary>
    void Open(Uri address);

    void PlayHaptic(HapticKind kind);

    void PlaySound(AudioClip clip, float volume, float pitch);

    /// <summary>False when there is no notification service to take it.</summary>
    bool ShowNotification(string title, string text);

    /// <summary>Saves the next picture that is drawn as a PNG file.</summary>
    void TakeScreenshot(string file);
}
