/*
 * Play fires the particles and flashes two sprites from alpha 0 to 0.8 in 0.15 seconds and back in
 * 0.2, in unscaled time. It keeps both flashes so that the next Play can finish them first.
 */
namespace Quillmoor.Game;

/// <summary>The flash on the line that answers an upgrade.</summary>
public sealed class FeedbackGlow : SceneComponent
{
    /// <summary>
    /// White with zero alpha, so a fade to Lit changes the alpha alone.
    /// </summary>
    private static readonly Color Dark = new(1, 1, 1, 0);
    private static readonly Color Lit = new(1, 1, 1, 0.8f);

    public SpriteRenderer FeedbackGlowRoot = null!;
    public SpriteRenderer FeedbackGlowCache = null!;
    public ParticleEmitter FeedbackPS = null!;

    private Tween? _fbGlowTween;
    private Tween? _fbGlowTCashween;

    public void Play()
    {
        // A Play within 0.35 seconds of the last would otherwise leave two tweens writing the same
        // sprite's alpha.
        _fbGlowTween?.Complete();
        _fbGlowTCashween?.Complete();
        FeedbackPS.Play();
        _fbGlowTween = Flash(FeedbackGlowRoot);
        _fbGlowTCashween = Flash(FeedbackGlowCache);
    }

    protected override void OnStart() => FeedbackGlowRoot.Color = FeedbackGlowCache.Color = Dark;

    private static Tween Flash(SpriteRenderer sprite) =>
        new Sequence()
            .Append(Fade(sprite, Dark.A, Lit.A, 0.15f).SetEase(Ease.OutQuad))
            .Append(Fade(sprite, Lit.A, Dark.A, 0.2f).SetEase(Ease.InQuad))
            .Unscaled();

    private static Tween Fade(SpriteRenderer sprite, float from, float to, float seconds) =>
        Tween.Float(from, to, seconds, alpha => sprite.Color = new Color(1, 1, 1, alpha));
}
