/*
 * Hides the control each time it is enabled, then after a delay makes it tappable and lets it fade
 * and grow in, on unscaled time so that a stopped game clock does not hold it up.
 */
namespace Quillmoor.Game;

/// <summary>Keeps a close control hidden and untappable for the first moment of a dialog.</summary>
public class CloseButtonAppear : SceneComponent
{
    private const float DelaySeconds = 1.5f;
    private const float AppearSeconds = 0.2f;

    [NotCopied]
    private Tween? _delayTween;

    protected override void OnEnable()
    {
        SetUsable(false);
        _delayTween = Tween.Delay(DelaySeconds, Appear, unscaled: true);
    }

    /// <summary>
    /// Keeps Appear from running on a dialog that was closed early; the next OnEnable starts a new
    /// delay.
    /// </summary>
    protected override void OnDisable() => _delayTween?.Kill();

    private void SetUsable(bool usable)
    {
        Node.Require<Image>().Enabled = usable;
        Node.GetInChildren<PointerEvents>(true)?.Enabled = usable;
    }

    private void Appear()
    {
        // Taps count from 1.5 s on, while the picture is still fading in until 1.7 s.
        SetUsable(true);
        var picture = Node.Require<Image>();
        Tween.KillAll(picture);
        picture.Color = picture.Color.WithAlpha(0);
        picture.TweenFade(1, AppearSeconds).Unscaled();
        Tween.KillAll(Node);
        Node.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Node.TweenScale(Vector3.One, AppearSeconds).SetEase(Ease.OutQuad).Unscaled();
    }
}
