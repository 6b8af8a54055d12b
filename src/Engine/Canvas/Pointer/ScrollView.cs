namespace Engine;

/// <summary>A window onto a taller child, which drags and the wheel move up and down.</summary>
public sealed class ScrollView : RectClip, IDragHandler
{
    private const float Friction = 6;
    private const float WheelStep = 160;
    private const float RestSpeed = 8;

    private float _velocity;
    private bool _dragging;

    /// <summary>The child that moves. Its anchors and its pivot must lie on its top edge.</summary>
    public UiRect Content = null!;

    /// <summary>How far the content has been scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => MathF.Max(0, Content.Size.Y - Node.Rect.Size.Y);

    public bool CanDrag => Range > 0;

    /// <summary>Brings an element of the content as near to the middle of the view as it can get.</summary>
    public void ScrollTo(UiRect element)
    {
        Node.Rect.RebuildLayout();
        _velocity = 0;
        Offset += Node.Rect.Area.Center.Y - Node.InverseTransformPoint(element.WorldCenter).Y;
    }

    public void OnBeginDrag(PointerMotion motion) => (_dragging, _velocity) = (true, 0);

    public void OnDrag(PointerMotion motion)
    {
        float distance = motion.Delta.Y / Node.WorldScale.Y;
        Offset += distance;
        if (Time.UnscaledDelta > 0)
            _velocity = float.Lerp(_velocity, distance / Time.UnscaledDelta, 0.4f);
    }

    public void OnEndDrag(PointerMotion motion) => _dragging = false;

    public void OnScroll(PointerMotion motion) => _velocity -= motion.Delta.Y * WheelStep * Friction;

    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        if (_dragging)
            return;
        float kept = MathF.Exp(-Friction * Time.UnscaledDelta);
        float target = Offset + _velocity * (1 - kept) / Friction;
        Offset = target;
        _velocity = Offset == target && MathF.Abs(_velocity) > RestSpeed ? _velocity * kept : 0;
    }
}
