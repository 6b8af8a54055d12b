namespace Quillmoor.Game;

/// <summary>A full-screen fade that scripts can play.</summary>
public class FastForwardFX : SceneComponent
{
    public delegate void popUpDelegate();

    public Image FadeImage = null!;

    private Tween? _fastForwardTween;
    private float _fadeTime;

    public static FastForwardFX Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = this;
        FadeImage.Node.Active = false;
    }

    /// <summary>Fades in and calls back. Ignored until the fade before it has been stopped.</summary>
    public void Play(float fadeTime, popUpDelegate? popUpDelegate)
    {
        if (_fastForwardTween != null)
            return;
        _fadeTime = fadeTime;
        FadeImage.Node.Active = true;
        FadeImage.Color = FadeImage.Color.WithAlpha(0.5f);
        _fastForwardTween = FadeImage
            .TweenFade(1, fadeTime)
            .SetEase(Ease.InQuart)
            .OnComplete(() => popUpDelegate?.Invoke());
    }

    public void Stop()
    {
        FadeImage.TweenFade(0, _fadeTime).SetEase(Ease.OutQuart);
        _fastForwardTween = null;
    }
}
