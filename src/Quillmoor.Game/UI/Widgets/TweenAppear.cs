/*
 * Sets the starting scale on enabling and tweens to full size in 0.2 seconds of unscaled time;
 * disabling kills a tween still running, so that it can't go on resizing the hidden element.
 */
namespace Quillmoor.Game;

/// <summary>Pops its element in each time it is shown.</summary>
public class TweenAppear : SceneComponent
{
    public Vector3 _startingScale = new(0.6f);

    [NotCopied]
    private Tween? _tweenShow;

    protected override void OnEnable()
    {
        Node.LocalScale = _startingScale;
        _tweenShow = Node.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutBack).Unscaled();
    }

    protected override void OnDisable()
    {
        _tweenShow?.Kill();
        _tweenShow = null;
        Node.LocalScale = _startingScale;
    }
}
