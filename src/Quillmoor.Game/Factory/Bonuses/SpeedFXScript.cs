/*
 * Drives the _Fade value of the overlay's material between 1.5, where the overlay is switched off,
 * and 0.2, where it is fully in. Activate and ChangeSpeedFXColor call Init on first use, while
 * DeActivate does nothing unless isActive is set.
 */
namespace Quillmoor.Game;

/// <summary>Fades the full-screen overlay of the speed bonus in and out.</summary>
public sealed class SpeedFXScript : SceneComponent
{
    private const float Hidden = 1.5f;
    private const float Shown = 0.2f;
    private const string Fade = "_Fade";
    private const string Tint = "_Color2";

    public SceneNode speedFXObject = null!;
    public Material speedMAT = null!;

    /// <summary>True from the start of the fade-in to the end of the fade-out.</summary>
    public bool isActive;

    private bool _initialized;

    public void Init()
    {
        speedMAT = speedFXObject.Require<Renderer>().Material;
        speedMAT.SetFloat(Fade, Hidden);
        SetShown(false);
        _initialized = true;
    }

    public void ChangeSpeedFXColor(Color color)
    {
        if (!_initialized)
            Init();
        speedMAT.SetColor(Tint, color);
    }

    public void Activate(float timeToBeFull = 1)
    {
        // Init ends by hiding the overlay, so it has to run before the overlay is shown.
        if (!_initialized)
            Init();
        if (isActive)
            return;
        SetShown(true);
        FadeTo(Shown, timeToBeFull, Ease.OutQuad);
    }

    public void DeActivate(float timeToBeOut = 2)
    {
        // The object is switched off on completion, since hiding it earlier would cut the fade-out
        // short.
        if (isActive)
            FadeTo(Hidden, timeToBeOut, Ease.InQuad).OnComplete(() => SetShown(false));
    }

    private void SetShown(bool shown) => isActive = speedFXObject.Active = shown;

    private Tween FadeTo(float fade, float seconds, Ease ease)
    {
        // Leaves one tween writing _Fade: a DeActivate during the fade-in ends that fade-in here.
        Tween.KillAll(speedMAT);
        return speedMAT.TweenFloat(Fade, fade, seconds).SetEase(ease).Unscaled();
    }
}
