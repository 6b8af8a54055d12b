/*
 * Tracks one pointer press from start to end and shares it between two candidates found under it:
 * a receiver that is pressed and a handler that is dragged. Update must run once a frame, since it
 * adds the frame's time to the hold. Begin picks both candidates, Follow decides between press and
 * drag, and Finish settles what is left. Once a drag starts, the receiver is cancelled and
 * forgotten, so a drag never ends in a click.
 */
namespace Engine;

/// <summary>Turns the raw pointer into presses, releases, drags and wheel turns on interface elements.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 10;

    // Some buttons act on the press itself, so in a list the press is held back until it is clearly not a drag.
    private const float ListPressDelay = 0.15f;

    private PointerEvents? _receiver;
    private IDragHandler? _dragHandler;
    private bool _dragging;
    private float _heldFor;
    /// <summary>
    /// Stays at the press point until a drag begins, so slow movement adds up: two steps of 6
    /// pixels make 12 and pass the threshold.
    /// </summary>
    private Vector2 _lastPosition;

    public void Update()
    {
        var position = Input.PointerPosition;
        if (Input.Scroll != 0)
            CanvasSystem
                .HitTest(position)
                ?.GetInParent<IDragHandler>()
                ?.OnScroll(new PointerMotion(position, new Vector2(0, Input.Scroll)));

        if (Input.PointerPressed)
            Begin(position);
        else
            Follow(position);
        // Tested separately from the press, so a press and release within one frame still run
        // Begin and then Finish.
        if (Input.PointerReleased)
            Finish(position);
    }

    private void Begin(Vector2 position)
    {
        var hit = CanvasSystem.HitTest(position);
        // The search stops at the nearest receiver and only then asks whether it is enabled, so a
        // disabled one blocks those above it.
        _receiver = hit?.GetInParent<PointerEvents>() is { Enabled: true } receiver ? receiver : null;
        _dragHandler = hit?.GetInParent<IDragHandler>() is { CanDrag: true } handler ? handler : null;
        _lastPosition = position;
        _heldFor = 0;
        if (_dragHandler is null)
            _receiver?.Press();
    }

    private void Follow(Vector2 position)
    {
        if (_receiver is { IsLive: false })
            CancelPress();
        if (_dragHandler is SceneComponent { IsLive: false })
            (_dragHandler, _dragging) = (null, false);
        if (_dragHandler is null)
            return;

        var motion = new PointerMotion(position, position - _lastPosition);
        if (!_dragging && motion.Delta.Length() > DragThresholdPixels)
        {
            CancelPress();
            _dragging = true;
            _dragHandler.OnBeginDrag(motion);
        }

        if (_dragging)
        {
            // Also runs in the frame that began the drag, with the same motion, so the distance
            // covered before the threshold is not lost.
            _dragHandler.OnDrag(motion);
            _lastPosition = position;
        }
        else if ((_heldFor += Time.UnscaledDelta) >= ListPressDelay && _receiver is { IsPressed: false })
        {
            _receiver.Press();
        }
    }

    private void Finish(Vector2 position)
    {
        if (_dragging)
            _dragHandler!.OnEndDrag(new PointerMotion(position, Vector2.Zero));
        (_dragHandler, _dragging) = (null, false);

        // A tap shorter than the list delay has not been pressed yet, so the press is made up here
        // to precede its release.
        if (_receiver is { IsLive: true, IsPressed: false })
            _receiver.Press();
        if (_receiver is { IsLive: true } receiver)
            receiver.Release(inside: CanvasSystem.HitTest(position)?.GetInParent<PointerEvents>() == receiver);
        CancelPress();
    }

    private void CancelPress()
    {
        if (_receiver is { IsPressed: true })
            _receiver.Cancel();
        _receiver = null;
    }
}
