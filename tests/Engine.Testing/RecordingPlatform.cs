namespace Engine.Testing;

/// <summary>Keeps what the engine asked of the surrounding system.</summary>
public sealed class RecordingPlatform : HeadlessPlatform
{
    public bool Online { get; set; } = true;

    public override bool IsOnline => Online;

    public List<Uri> Opened { get; } = [];

    public List<string> Notifications { get; } = [];

    /// <summary>False plays a system without a program that shows notifications.</summary>
    public bool CanNotify { get; set; } = true;

    public Dictionary<HapticKind, int> Haptics { get; } = [];

    /// <summary>How often each clip was played, by name.</summary>
    public Dictionary<string, int> Sounds { get; } = [];

    public override void Open(Uri address) => Opened.Add(address);

    public override void PlayHaptic(HapticKind kind) => Haptics[kind] = Haptics.GetValueOrDefault(kind) + 1;

    public override void PlaySound(AudioClip clip, float volume, float pitch) =>
        Sounds[clip.Name] = Sounds.GetValueOrDefault(clip.Name) + 1;

    public override bool ShowNotification(string title, string text)
    {
        if (CanNotify)
            Notifications.Add($"{title}|{text}");
        return CanNotify;
    }
}
