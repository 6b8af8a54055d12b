/*
 * Keeps a line of typed text, edits it from the keyboard and queues it as a command for
 * DevConsole. Update handles the keys once a frame, and Draw then paints the panel in its own pass
 * with the canvas renderer. Text is stacked from the prompt upwards, newest log entry first.
 * Nothing is read or drawn while the console is closed, but the unfinished line is kept.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The developer console on F1: the latest log lines above a prompt with history and completion.</summary>
public sealed class ConsoleOverlay(CanvasRenderer renderer)
{
    private const float Margin = 8;
    private const int CachedEntries = 48;

    private readonly TextLayout _prompt = new();
    /// <summary>
    /// One layout for each row, counted by age: index 0 holds the newest entry, whichever that is
    /// at the time.
    /// </summary>
    private readonly TextLayout[] _entries = [.. Enumerable.Range(0, CachedEntries).Select(_ => new TextLayout())];
    private readonly List<string> _typedBefore = [];
    /// <summary>
    /// An index into the lines typed before. One past the last stands for a new, empty line.
    /// </summary>
    private int _recalled;
    private string _line = "";

    public bool IsOpen { get; private set; }

    /// <summary>Reads the keyboard. Call it once a frame.</summary>
    /// <param name="pressed">The keys that went down since the last frame, even if they are up again.</param>
    public void Update(List<KeyboardKey> pressed)
    {
        // F1 opens and closes, while Escape only closes.
        if (pressed.Contains(KeyboardKey.F1) || IsOpen && pressed.Contains(KeyboardKey.Escape))
            IsOpen = !IsOpen;
        if (!IsOpen)
            return;

        // Several characters can arrive in one frame; raylib returns 0 when its queue is empty. A
        // character outside the basic plane adds two chars to the line.
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            _line += char.ConvertFromUtf32(typed);
        if (IsStruck(KeyboardKey.Backspace) && _line.Length > 0)
            _line = _line[..^1];
        if (IsStruck(KeyboardKey.Up))
            Recall(-1);
        if (IsStruck(KeyboardKey.Down))
            Recall(1);
        if (IsStruck(KeyboardKey.Tab))
            Complete();
        if (IsStruck(KeyboardKey.Enter) || IsStruck(KeyboardKey.KpEnter))
            Submit();

        // True for a new press and for the repeats of a key held down.
        bool IsStruck(KeyboardKey key) => pressed.Contains(key) || Raylib.IsKeyPressedRepeat(key);
    }

    public void Draw()
    {
        if (!IsOpen)
            return;
        var style = new TextStyle(Font.Body, MathF.Max(13, Screen.Height / 70f), Alignment.BottomLeft, Wrap: true);
        // With y upwards, this is the upper half of the screen.
        var panel = new Rect(0, Screen.Height / 2, Screen.Width, Screen.Height - Screen.Height / 2);
        var box = new Vector2(panel.Width - 2 * Margin, 0);

        CanvasRenderer.Begin();
        renderer.Clip(panel);
        var context = new PaintContext(renderer, Matrix3x2.Identity, canvasScale: 1);
        context.Picture(null, panel.Center, panel.Size, 0, Color.Hex(0x11131c, 0.92f));

        var pen = panel.Min + new Vector2(Margin);
        Write(_prompt.Update($"> {_line}_", style, box), Color.Hex(0x8ff0a4));
        pen.Y += Margin;
        var history = DevConsole.History;
        // Ends when the entries or layouts run out or the pen leaves the panel. The last entry may
        // stick out at the top, where the clip cuts it.
        for (int age = 0; age < Math.Min(history.Count, CachedEntries) && pen.Y < panel.Max.Y; age++)
        {
            var entry = history[history.Count - 1 - age];
            Write(_entries[age].Update(entry.Message, style, box), ColorOf(entry.Level));
        }
        CanvasRenderer.End();

        void Write(TextLayout text, Color color)
        {
            foreach (var glyph in text.Glyphs)
                context.Glyph(style.Font, glyph, pen, 0, color);
            // Text is aligned to its lower left corner, so the pen moves up by the height just
            // written to reach the next entry.
            pen.Y += text.Size.Y;
        }
    }

    private static Color ColorOf(LogLevel level) =>
        level switch
        {
            LogLevel.Error => Color.Hex(0xff8a80),
            LogLevel.Warning => Color.Hex(0xffd54f),
            _ => Color.Hex(0xdfe3ee),
        };

    private void Recall(int step)
    {
        // With three lines stored, Up goes from 3 to 2, 1 and 0 and stays there. Down ends at 3,
        // where no line is found and the prompt becomes empty.
        _recalled = Math.Clamp(_recalled + step, 0, _typedBefore.Count);
        _line = _typedBefore.ElementAtOrDefault(_recalled) ?? "";
    }

    private void Complete()
    {
        // An empty prompt matches every name, so Tab then lists all the commands if there are
        // several.
        var matches = DevConsole
            .CommandNames.Where(name => name.StartsWith(_line, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // A single match replaces the typed text, which also corrects its case, and the space
        // makes room for an argument.
        if (matches is [var only])
            _line = only + " ";
        else if (matches.Count > 0)
            Debug.Log(string.Join("  ", matches));
    }

    private void Submit()
    {
        if (string.IsNullOrWhiteSpace(_line))
            return;
        DevConsole.Enqueue(_line);
        // Recall starts again from the end, so the next Up brings back the line just entered.
        _typedBefore.Add(_line);
        (_line, _recalled) = ("", _typedBefore.Count);
    }
}
