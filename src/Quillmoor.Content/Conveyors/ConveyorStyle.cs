namespace Quillmoor.Content;

/// <summary>The colours that a factory paints its conveyors in.</summary>
/// <param name="Frame">Beams, walls and housings.</param>
/// <param name="Accent">Rails and everything that moves.</param>
/// <param name="Belt">The running surface.</param>
public sealed record ConveyorStyle(Color Frame, Color Accent, Color Belt)
{
    public static readonly Color Steel = Color.Hex(0xC9D2E3);
    public static readonly Color Iron = Color.Hex(0x454B66);
    public static readonly Color Gold = Color.Hex(0xFFC531);
}
