using System.Net.NetworkInformation;

namespace Engine;

/// <summary>A system without screen, sound or desktop; the base of those that have some.</summary>
public class HeadlessPlatform : IPlatform
{
    private const long RecheckMilliseconds = 3000;

    private long _nextCheck;

    /// <summary>Views ask every frame, and listing the interfaces is slow, so an answer is kept for a while.</summary>
    public virtual bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 >= _nextCheck)
                (field, _nextCheck) = (
                    NetworkInterface.GetIsNetworkAvailable(),
                    Environment.TickCount64 + RecheckMilliseconds
                );
            return field;
        }
    }

    public virtual void Open(Uri address) => Debug.Log($"Open {address}");

    public virtual void PlayHaptic(HapticKind kind) { }

    public virtual void PlaySound(AudioClip clip, float volume, float pitch) { }

    public virtual bool ShowNotification(string title, string text) => false;

    public virtual void TakeScreenshot(string file) =>
        Debug.LogWarning("There is no picture to save without a window.");
}
