namespace Quillmoor.Content;

/// <summary>The colours in which a factory's ground and machines are painted.</summary>
/// <param name="Deck">The raised floor on which the processors stand.</param>
/// <param name="Frame">The bodies of the machines.</param>
/// <param name="Accent">Their hoods, guards and trim.</param>
internal sealed record FactoryColors(Color Floor, Color Deck, Color Frame, Color Accent, Color Belt)
{
    public static readonly Color Ink = Color.Hex(0x353054);
    public static readonly Color Iron = Color.Hex(0x59607D);
    public static readonly Color Steel = Color.Hex(0xD3DBEA);
    public static readonly Color Cream = Color.Hex(0xFFF6E2);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color Wood = Color.Hex(0xC98F4E);
}
