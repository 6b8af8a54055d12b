using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>What a phone would do, done with the desktop's means.</summary>
internal sealed class DesktopPlatform(string productName) : HeadlessPlatform, IDisposable
{
    // The notifying program can be installed where no service runs. The game is paused, so it can wait to hear that.
    private static readonly TimeSpan VerdictPatience = TimeSpan.FromSeconds(1);

    private readonly SoundOutput _sound = new();

    /// <summary>The files that the next picture goes to.</summary>
    public Queue<string> Screenshots { get; } = [];

    public override void Open(Uri address)
    {
        if (!TryStart(Opener(address, Application.Platform)))
            Debug.LogWarning($"Nothing on this system opens {address}");
    }

    /// <summary>What shows an address in the program chosen for it, on "windows", "macos" or "linux".</summary>
    internal static ProcessStartInfo Opener(Uri address, string system) =>
        system switch
        {
            // The shell itself: the file explorer takes some addresses for folders, and answers as if it had failed.
            "windows" => new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true },
            "macos" => new ProcessStartInfo("open", [address.AbsoluteUri]),
            _ => new ProcessStartInfo("xdg-open", [address.AbsoluteUri]),
        };

    public override void PlayHaptic(HapticKind kind)
    {
        var (strength, seconds) = kind switch
        {
            HapticKind.Selection or HapticKind.LightImpact => (0.15f, 0.03f),
            HapticKind.MediumImpact => (0.45f, 0.08f),
            _ => (0.7f, 0.2f),
        };
        if (Raylib.IsGamepadAvailable(0))
            Raylib.SetGamepadVibration(0, strength, strength, seconds);
    }

    public override void PlaySound(AudioClip clip, float volume, float pitch) => _sound.Play(clip, volume, pitch);

    public override bool ShowNotification(string title, string text) =>
        Notifier(title, text, productName, Application.Platform) is { } start && TryStart(start, VerdictPatience);

    /// <summary>
    /// What shows a notification on "windows", "macos" or "linux"; none on Windows, which has no program for it. The
    /// texts go as separate arguments after the options, so nothing in them can become a command.
    /// </summary>
    internal static ProcessStartInfo? Notifier(string title, string text, string productName, string system) =>
        system switch
        {
            "windows" => null,
            "macos" => new ProcessStartInfo(
                "osascript",
                [
                    "-e",
                    "on run a",
                    "-e",
                    "display notification (item 2 of a) with title (item 1 of a)",
                    "-e",
                    "end run",
                    "--",
                    title,
                    text,
                ]
            ),
            _ => new ProcessStartInfo("notify-send", ["--app-name", productName, "--", title, text]),
        };

    public override void TakeScreenshot(string file) => Screenshots.Enqueue(file);

    public void Dispose() => _sound.Dispose();

    /// <summary>False when the program is missing, or gives up within <paramref name="patience"/>.</summary>
    private static bool TryStart(ProcessStartInfo start, TimeSpan patience = default)
    {
        try
        {
            using var process = Process.Start(start);
            return process is null || !process.WaitForExit(patience) || process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
