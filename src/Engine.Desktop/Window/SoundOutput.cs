/*
 * Plays mono clips through Raylib, opening the sound device on a background task. A clip's samples
 * are loaded when it first sounds, and again for each further voice it needs to overlap itself.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Plays clips on the sound device, or nothing when there is none.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int VoicesPerClip = 4;

    // Finding a device can take a second, which the first picture should not wait for.
    private readonly Task _opening = Task.Run(OpenDevice);
    private readonly Dictionary<AudioClip, List<Sound>> _voices = [];

    public void Play(AudioClip clip, float volume, float pitch)
    {
        // Sounds asked for before the device is ready are dropped, not queued.
        if (!_opening.IsCompleted || !Raylib.IsAudioDeviceReady())
            return;
        if (!_voices.TryGetValue(clip, out var voices))
            _voices[clip] = voices = [];
        // The index is -1 when all the clip's voices are busy. Below four voices another is
        // loaded; at four, Math.Max(-1, 0) picks the first, which PlaySound starts over.
        var free = voices.FindIndex(static voice => !Raylib.IsSoundPlaying(voice));
        if (free < 0 && voices.Count < VoicesPerClip)
        {
            free = voices.Count;
            voices.Add(Load(clip));
        }
        var sound = voices[Math.Max(free, 0)];
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
    }

    public void Dispose()
    {
        // A device still being opened cannot be closed, so this waits; the sounds must go before
        // the device they belong to.
        _opening.Wait();
        foreach (var sound in _voices.Values.SelectMany(voices => voices))
            Raylib.UnloadSound(sound);
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    private static void OpenDevice()
    {
        // Without a sound card, Linux's sound library fills the terminal with complaints.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            (
                (delegate* unmanaged<delegate* unmanaged<void>, int>)
                    NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler")
            )(&Ignore);
        Raylib.InitAudioDevice();

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private static Sound Load(AudioClip clip)
    {
        // The samples need pinning only during the call, because Raylib converts them into a
        // buffer of its own.
        fixed (float* samples = clip.Samples)
            return Raylib.LoadSoundFromWave(
                new Wave
                {
                    SampleCount = (uint)clip.Samples.Length,
                    SampleRate = AudioClip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = samples,
                }
            );
    }
}
