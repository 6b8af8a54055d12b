/*
 * Each clip pairs a recipe for Synth with the MinInterval that limits its repeats, and Play sends
 * it to the sound manager. A recipe's parts must end within the length given to Synth, which drops
 * whatever runs past it.
 */
namespace Quillmoor.Content;

/// <summary>The game's sounds: short, quiet, and never repeated faster than is pleasant.</summary>
internal static class Sounds
{
    public static readonly AudioClip Click = Clip(
        "click",
        0.04f,
        () => new Synth(0.07f).Tone(0, 0.07f, 900, 0.22f, glide: 0.55f)
    );

    /// <summary>
    /// The tone falls from 210 Hz towards 210 * 0.45 = 94.5 Hz, under a shorter burst of noise.
    /// </summary>
    public static readonly AudioClip Chop = Clip(
        "chop",
        0.11f,
        () => new Synth(0.12f).Tone(0, 0.12f, 210, 0.2f, glide: 0.45f).Noise(0, 0.05f, 0.2f, 0.35f)
    );

    public static readonly AudioClip Coin = Clip(
        "coin",
        0.22f,
        () => new Synth(0.26f).Melody(0.055f, 0.2f, 0.05f, 23, 28)
    );

    public static readonly AudioClip Upgrade = Clip(
        "upgrade",
        0.1f,
        () => new Synth(0.35f).Melody(0.055f, 0.22f, 0.15f, 12, 16, 19)
    );

    /// <summary>
    /// The last melody note starts at 3 * 0.11 = 0.33 s and still rings when the closing chord
    /// enters at 0.48 s; the chord ends at 1.28 s, just inside the 1.3 s.
    /// </summary>
    public static readonly AudioClip Fanfare = Clip(
        "fanfare",
        1,
        () =>
            new Synth(1.3f)
                .Melody(0.11f, 0.3f, 0.17f, 7, 12, 16, 19)
                .Tone(0.48f, 0.8f, Synth.Note(24), 0.15f)
                .Tone(0.48f, 0.8f, Synth.Note(16), 0.1f)
                .Tone(0.48f, 0.8f, Synth.Note(0), 0.12f)
    );

    public static void Play(this AudioClip clip, float pitch = 1) => SoundManager.Instance.Play(clip, pitch: pitch);

    private static AudioClip Clip(string name, float minInterval, Func<Synth> compose) =>
        new(() => compose().Samples()) { Name = name, MinInterval = minInterval };
}
