/*
 * Plays clips through the mixer and mutes them by setting one of its parameters; without a mixer,
 * or without a clip to play, the calls do nothing.
 */
namespace Quillmoor.Game;

/// <summary>Mutes and unmutes the sound effects through the mixer.</summary>
public class SoundManager : SceneComponent
{
    public const string VolumeParameter = "SFXVolume";

    public AudioMixer? mixer;
    public AudioClip? GPEAudioSource;

    /// <summary>
    /// Null until OnCreate has run, although the type says otherwise.
    /// </summary>
    public static SoundManager Instance { get; private set; } = null!;

    public void MuteSound() => mixer?.SetFloat(VolumeParameter, -80);

    public void UnmuteSound() => mixer?.SetFloat(VolumeParameter, 0);

    public void PlayGPESound() => Play(GPEAudioSource);

    public void Play(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null)
            mixer?.Play(clip, volume, pitch);
    }

    protected override void OnCreate() => Instance = this;
}
