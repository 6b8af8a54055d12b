namespace Quillmoor.Content;

/// <summary>Mixes a few decaying tones and bursts of noise into one short sound.</summary>
internal sealed class Synth(float seconds)
{
    private const float AttackSeconds = 0.004f;

    private readonly float[] _samples = new float[(int)(seconds * AudioClip.SampleRate)];

    /// <summary>The frequency of the note that many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <param name="glide">The factor by which the pitch changes over the tone's length.</param>
    /// <param name="brightness">The share of overtones.</param>
    public Synth Tone(float start, float length, float hertz, float level, float glide = 1, float brightness = 0.2f)
    {
        var phase = 0f;
        return Add(
            start,
            length,
            level,
            progress =>
            {
                phase += MathF.Tau * hertz * MathF.Pow(glide, progress) / AudioClip.SampleRate;
                return MathF.Sin(phase) + brightness * (MathF.Sin(2 * phase) + MathF.Sin(3 * phase) / 2);
            }
        );
    }

    /// <param name="sharpness">From a dull thud near 0 to a hiss at 1.</param>
    public Synth Noise(float start, float length, float level, float sharpness)
    {
        // Its own generator: hearing a sound must not change the course of a seeded game.
        var (noise, filtered) = (new Random(1), 0f);
        return Add(start, length, level, _ => filtered += sharpness * (noise.NextSingle() * 2 - 1 - filtered));
    }

    public Synth Melody(float step, float length, float level, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Tone(i * step, length, Note(notes[i]), level);
        return this;
    }

    public float[] Samples() => Array.ConvertAll(_samples, MathF.Tanh);

    private Synth Add(float start, float length, float level, Func<float, float> wave)
    {
        var (first, count) = ((int)(start * AudioClip.SampleRate), (int)(length * AudioClip.SampleRate));
        for (var i = 0; i < count && first + i < _samples.Length; i++)
        {
            var progress = (float)i / count;
            var envelope = MathF.Min(1, progress * length / AttackSeconds) * MathF.Pow(1 - progress, 3);
            _samples[first + i] += level * envelope * wave(progress);
        }
        return this;
    }
}
