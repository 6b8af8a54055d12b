/*
 * Draws the platform into the site's shared Scenery mesh and gives it one collider. Build works
 * from floor to details: wall, slab, pillars, plumbing, racks and fences, with sizes derived from
 * the edges in Site, so moving an edge there moves nearly everything here. Cover lays the top
 * surface separately, into Markings. The mesh builder keeps its paint until the next Paint call,
 * so the order of calls decides the colours.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>The raised floor of the feed belt and the processors, with its stairs and railings.</summary>
internal static class Deck
{
    /// <summary>
    /// Left minus right, because x grows toward the left of the picture: 5.4 - (-7.6) = 13, and
    /// MiddleX is -1.1.
    /// </summary>
    private const float Width = Site.DeckLeftX - Site.DeckRightX;
    private const float Length = Site.DeckFrontZ - Site.DeckBackZ;
    private const float Height = Site.DeckY - LineLayout.FloorY;
    private const float MiddleX = (Site.DeckLeftX + Site.DeckRightX) / 2;
    private const float MiddleZ = (Site.DeckFrontZ + Site.DeckBackZ) / 2;

    public static void Build(Site site)
    {
        var (shape, colors) = (site.Scenery, site.Colors);
        // Darkened by its own colour, or a pale deck would stand on a grey wall.
        var wall = Color.Lerp(colors.Deck, colors.Deck * colors.Deck, 0.65f).Darken(0.16f);
        // The box reaches from the floor to 0.2 below the deck's top, and so 0.14 into the slab,
        // which leaves no gap. Its front and sides stand back 0.2 under the slab's lip, while its
        // back is flush with DeckBackZ.
        shape
            .Paint(wall, Finish.Matte)
            .Box(
                new(MiddleX, Site.DeckY - Height / 2 - 0.1f, MiddleZ - 0.1f),
                new(Width - 0.4f, Height - 0.2f, Length - 0.2f),
                0
            );
        shape
            .Paint(colors.Deck.Darken(0.18f), Finish.Matte)
            .Box(new(MiddleX, Site.DeckY - 0.17f, MiddleZ), new(Width, 0.34f, Length));
        shape.Paint(wall.Lighten(0.12f), Finish.Matte);
        // The pillars' faces stand 0.15 in front of the wall and 0.05 behind the slab's edge, so
        // neither surface coincides with them.
        foreach (var x in (float[])[Site.DeckRightX + 0.35f, -5, -2.8f, 2.8f, Site.DeckLeftX - 0.35f])
            shape.Box(
                new(x, Site.DeckY - Height / 2 - 0.1f, Site.DeckFrontZ - 0.25f),
                new(0.45f, Height - 0.2f, 0.4f),
                0
            );
        AddPlumbing(shape, colors);
        // The seed is z cut toward zero, giving -14, -18 and -12, so each rack gets its own mix of
        // parcels and keeps it in every build. No shade is passed, so Place returns before it adds
        // a shadow or notes the rack for copying to the outskirts.
        foreach (var at in (Vector3[])[Site.OnDeck(-5.2f, -14.2f), Site.OnDeck(-4.4f, -18), Site.OnDeck(3.3f, -12.4f)])
            site.Place(at, rack => Rack(rack, colors, (int)at.Z));
        shape.Fence(
            Site.OnDeck(Site.DeckRightX + 0.25f, Site.DeckFrontZ - 0.3f),
            Site.OnDeck(Site.DeckRightX + 0.25f, -16),
            colors.Accent,
            Cream
        );
        shape.Fence(
            Site.OnDeck(Site.DeckLeftX - 0.25f, Site.DeckFrontZ - 0.3f),
            Site.OnDeck(Site.DeckLeftX - 0.25f, -9.5f),
            colors.Accent,
            Cream
        );

        // One box with the full outer size, without the wall's recess: its top is exactly DeckY
        // and its bottom the floor.
        var ground = new SceneNode("Deck", site.Node)
        {
            LocalPosition = new(MiddleX, Site.DeckY - Height / 2, MiddleZ),
        };
        ground.Add<BoxCollider>(box => (box.Size, box.Friction) = (new(Width, Height, Length), 1));
    }

    /// <summary>Two shelves of parcels, for the far end of the deck that only a tall window shows.</summary>
    private static void Rack(MeshBuilder shape, FactoryColors colors, int seed)
    {
        shape.Paint(colors.Frame).Mirrored(side => side.Box(new(1.55f, 1.1f, 0), new(0.14f, 2.2f, 1.1f), 0));
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The shelves lie at 0.2 and 1.45.
            var y = 0.2f + 1.25f * shelf;
            shape.Paint(colors.Accent).Box(new(0, y, 0), new(3, 0.12f, 1.15f), 0);
            for (var x = -1; x <= 1; x++)
            {
                // Over both shelves the offsets run from -1 to 4, so no two parcels of a rack
                // share a Scatter value.
                var size = 0.55f + 0.3f * CommonProps.Scatter(seed + 3 * shelf + x);
                // The 0.06 is half the shelf's thickness; with half the parcel's size added, the
                // parcel rests on the shelf whatever its size.
                var middle = new Vector3(0.95f * x, y + 0.06f + size / 2, 0.1f);
                shape.Paint(Wood.Lighten(size - 0.5f), Finish.Matte).Box(middle, new(size), 0);
                // The band stands 0.01 proud of the parcel, or the two surfaces would flicker
                // through each other.
                shape.Paint(Cream).Box(middle, new(0.14f, size + 0.02f, size + 0.02f), 0);
            }
        }
    }

    /// <summary>Warning stripes, pipes and vents on the wall that faces the camera.</summary>
    private static void AddPlumbing(MeshBuilder shape, FactoryColors colors)
    {
        const float pipeY = Site.DeckY - 0.85f;
        const float z = Site.DeckFrontZ + 0.12f;
        shape.Stripes(new(MiddleX, Site.DeckY - 0.18f, Site.DeckFrontZ), Width - 0.2f, 0.22f, Gold);
        foreach (var x in (float[])[4.5f, -5.7f])
        {
            // Takes its side from the pipe: x = 4.5 puts the valve at 3.5, x = -5.7 at -3.5.
            var valve = new Vector3(MathF.CopySign(3.5f, x), pipeY, z);
            shape
                .Paint(Steel.Darken(0.12f), Finish.Glossy)
                .Tube(
                    [new(MathF.CopySign(Cutter.PostX, x), pipeY, z), new(x, pipeY, z), new(x, LineLayout.FloorY, z)],
                    0.14f,
                    0.35f,
                    6
                );
            shape
                .Paint(colors.Frame, Finish.Glossy)
                .Torus(valve + new Vector3(0, 0, 0.25f), Vector3.UnitZ, 0.26f, 0.07f, 8, 4);
            shape.Box(valve + new Vector3(0, 0, 0.1f), new(0.14f, 0.5f, 0.4f), 0);
            // Set back 0.2 from the deck's edge, which is just where the wall's front lies; a
            // change to the wall's recess has to be made here too.
            shape.Vents(new(valve.X * 1.05f, pipeY - 0.85f, Site.DeckFrontZ - 0.2f), 0.9f);
        }
    }

    /// <summary>Covers the deck with boards or tiles in slightly different shades, every other row offset.</summary>
    public static void Cover(this Site site, Vector2 tile, float offset, Func<int, int, Color> shade)
    {
        const float joint = 0.05f;
        const float rim = 0.15f;
        // Fits whole columns by stretching or squeezing them: a tile 2 wide on the 12.7 between
        // the rims gives 6 columns of about 2.12. A tile more than twice as wide as that span
        // rounds to no columns, and nothing is drawn.
        var columns = (int)MathF.Round((Width - 2 * rim) / tile.X);
        var width = (Width - 2 * rim) / columns;
        for (var column = 0; column < columns; column++)
        {
            var x = Site.DeckRightX + rim + (column + 0.5f) * width;
            var front = Site.DeckFrontZ - rim;
            // Rows run back from the front rim until one reaches z = -21, short of the deck's back
            // edge, and the last may overshoot by part of a tile. The tile's length must be above
            // zero, or the loop never ends.
            for (var row = 0; front > -21; row++)
            {
                // Only the first tile of every second column is shortened, which shifts all the
                // seams behind it: with a length of 3 and an offset of 0.5, that column starts
                // with 1.5 and then goes on in threes.
                var length = row == 0 && column % 2 == 1 ? tile.Y * (1 - offset) : tile.Y;
                site.Markings.Paint(shade(column, row), Finish.Matte)
                    .Floor(Site.OnDeck(x, front - length / 2, 1), new(width - joint, length - joint));
                front -= length;
            }
        }
    }
}
