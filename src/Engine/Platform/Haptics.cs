namespace Engine;

/// <summary>Feedback that the player feels, where there is a device for it.</summary>
public static class Haptics
{
    public static void Play(HapticKind kind)
    {
        if (kind != HapticKind.None)
            Host.Current.Platform.PlayHaptic(kind);
    }
}
