using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The mouse as the touch and Escape as the back key.</summary>
internal sealed unsafe class WindowInput : IInputSource
{
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    // Each change of the button gets a frame of its own, so that even the quickest click is a press and a release.
    private readonly Queue<(bool Held, Vector2 Position)> _changes = [];
    private bool _buttonIsDown;
    private Vector2 _position;
    private float _scroll;
    private bool _back;

    /// <summary>Lets Raylib take in the system's events, by way of <paramref name="poll"/>, and notes them.</summary>
    /// <param name="area">The screen's place in the window.</param>
    public void Gather(Action poll, Rect area)
    {
        // Raylib keeps only the button's last state, which loses a click that ends before the next frame. A release
        // also lifts the first touch, though, so a touch set beforehand tells whether there was one.
        SetTouch(TouchDown);
        poll();
        var released = !Raylib.IsMouseButtonDown(MouseButton.Left);
        SetTouch(TouchUp);

        var mouse = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        _position = new Vector2(mouse.X - area.X, area.Height - mouse.Y);
        if (released)
            SetButton(true);
        SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        _scroll += Raylib.GetMouseWheelMove();
    }

    public void PressBack() => _back = true;

    public InputState Poll()
    {
        var (held, position) = _changes.TryDequeue(out var change) ? change : (_buttonIsDown, _position);
        var state = new InputState(position, held, _scroll, _back);
        (_scroll, _back) = (0, false);
        return state;
    }

    private static void SetTouch(uint change) => Raylib.PlayAutomationEvent(new AutomationEvent { Type = change });

    private void SetButton(bool down)
    {
        if (down != _buttonIsDown)
            _changes.Enqueue((_buttonIsDown = down, _position));
    }
}
