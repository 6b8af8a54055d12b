/*
 * Runs one endless yoyo tween from enabling to disabling; with the default duration a full pulse,
 * up and back, takes 0.7 seconds.
 */
namespace Quillmoor.Game;

/// <summary>Pulses its element for as long as it is enabled.</summary>
public class TweenScaleBackAndForth : SceneComponent
{
    public float _startingScale = 1;
    public float _endingScale = 1.1f;
    public float _duration = 0.35f;

    [NotCopied]
    private Tween? _tweenScale;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(_startingScale);
        _tweenScale = Node.TweenScale(new Vector3(_endingScale), _duration)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopMode.Yoyo)
            .Unscaled();
    }

    /// <summary>
    /// The tween has no end of its own, so it is killed here, and the reset keeps the element from
    /// resting at a mid-pulse size.
    /// </summary>
    protected override void OnDisable()
    {
        _tweenScale?.Kill();
        _tweenScale = null;
        Node.LocalScale = new Vector3(_startingScale);
    }
}
