/*
 * Draws the badges as SVG sprites, one for each pairing of a material and a number of chevrons.
 * BottomBar creates the array once and gives it to every upgrade tile.
 */
namespace Quillmoor.Content;

/// <summary>The badges of a tile's bands of levels: one, two and three chevrons in ever finer materials.</summary>
internal static class BandBadges
{
    private const int MaxChevrons = 3;

    private static readonly Color[] Materials =
    [
        Color.Hex(0xd98a4b),
        Color.Hex(0xa9b8d4),
        Theme.Gold,
        Theme.Purple,
        Theme.Red,
    ];

    /// <summary>
    /// Goes through the chevrons within each material, so the index is 3 * material + chevrons - 1:
    /// of the 15 sprites, index 7 is gold with two chevrons.
    /// </summary>
    public static Sprite[] Create() =>
        [
            .. Materials.SelectMany(material =>
                Enumerable.Range(1, MaxChevrons).Select(chevrons => Draw(material, chevrons))
            ),
        ];

    private static Sprite Draw(Color material, int chevrons)
    {
        // Moves the first chevron up by 10 for each further one, which keeps the group centred
        // near 70: one starts at 70, two at 60 and 81, three at 50, 71 and 92.
        string marks = string.Concat(
            Enumerable.Range(0, chevrons).Select(i => $"M42 {70 + 21 * i - 10 * (chevrons - 1)}l22-15 22 15")
        );
        return new Sprite(
            $"band-{material.ToHex()}-{chevrons}",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" stroke-linejoin="round" stroke-linecap="round">
              <path d="M64 6l50 16v44c0 28-22 46-50 56C36 112 14 94 14 66V22z" fill="#{material.ToHex()}" stroke="#2b2350" stroke-width="9"/>
              <path d="{marks}" fill="none" stroke="#2b2350" stroke-width="19"/>
              <path d="{marks}" fill="none" stroke="#fff" stroke-width="10"/>
            </svg>
            """
        );
    }
}
