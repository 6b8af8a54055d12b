/*
 * Builds the meshes in code with MeshBuilder: paint, add shapes, then Build. The balloon's skin is
 * made from single quads, stripe by stripe, while the loads are put together from ready shapes,
 * and Pile stacks three copies of an item. The loads are centred on the origin but the balloon
 * stands above it, so the caller has to place the two apart.
 */
namespace Quillmoor.Content;

/// <summary>The flying bonuses' meshes: a striped balloon and what hangs from it, each about two units across.</summary>
internal static class BonusModels
{
    /// <summary>
    /// Keep it even: the colours alternate around the balloon, and with an odd count the first and
    /// last stripes would be alike.
    /// </summary>
    private const int Stripes = 10;

    private static readonly Color Gold = Color.Hex(0xffc62e);
    private static readonly Color Cardboard = Color.Hex(0xe3a863);

    // The sun is placed for the line's camera and stands behind the bonuses, so they bring some light of their own.
    private static readonly Finish Shiny = new(Gloss: 0.8f, Glow: 0.6f);
    private static readonly Finish Dull = Shiny with { Gloss = 0 };

    /// <summary>Its ropes meet at the origin.</summary>
    public static Mesh Balloon(Color color)
    {
        // Each point is a radius and a height, from the mouth up to the crown. The last radius is
        // 0, which closes the top.
        Vector2[] contour =
        [
            new(0.35f, 0.9f),
            new(0.8f, 1.4f),
            new(1.25f, 2),
            new(1.42f, 2.55f),
            new(1.3f, 3.1f),
            new(0.95f, 3.55f),
            new(0.5f, 3.8f),
            new(0, 3.88f),
        ];
        var builder = new MeshBuilder();
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            builder.Paint(stripe % 2 == 0 ? color : Color.White, Shiny);
            using (builder.At(Vector3.Zero, new(0, stripe * 360f / Stripes, 0)))
                AddStripe(builder, contour);
        }
        return builder
            .Paint(Theme.Ink)
            .Torus(new(0, 0.9f, 0), Vector3.UnitY, 0.36f, 0.09f, 10)
            .Mirrored(side => side.Cylinder(new(0.36f, 0.9f, 0), Vector3.Zero, 0.04f, sides: 5))
            .Build("Balloon");
    }

    public static Mesh Coin() =>
        new MeshBuilder()
            .Paint(Gold.Darken(0.1f), Shiny)
            .Cylinder(new(0, 0, -0.16f), new(0, 0, 0.16f), 0.95f, 0.05f, 20)
            .Paint(Gold, Shiny)
            .Torus(Vector3.Zero, Vector3.UnitZ, 0.92f, 0.2f, 20)
            .Paint(Gold.Lighten(0.55f), Shiny)
            .Extrude(Profile.Star(5, 0.6f, 0.28f), -0.26f, 0.26f, 0.04f)
            .Build("Coin");

    public static Mesh Bolt()
    {
        // Half of the bolt; negating the points gives the other half, turned by 180 degrees with
        // its winding unchanged. The halves overlap in the middle, so the second is slightly
        // thinner to keep their faces from flickering.
        Vector2[] half = [new(0.4f, 1.2f), new(-0.8f, -0.22f), new(0.16f, -0.22f)];
        return new MeshBuilder()
            .Paint(Gold.Lighten(0.15f), Shiny)
            .Extrude(half, -0.22f, 0.22f, 0.05f)
            .Extrude([.. half.Select(point => -point)], -0.21f, 0.21f, 0.05f)
            .Build("Bolt");
    }

    public static Mesh Star() =>
        new MeshBuilder().Paint(Gold, Shiny).Extrude(Profile.Star(5, 1.2f, 0.6f), -0.26f, 0.26f, 0.12f).Build("Star");

    /// <summary>
    /// The rings' centre lines pass 0.58 - 0.56 = 0.02 from the middle, well within the tube, so
    /// the two join.
    /// </summary>
    public static Mesh Loop() =>
        new MeshBuilder()
            .Paint(Theme.Purple, Shiny)
            .Mirrored(side => side.Torus(new(0.58f, 0, 0), Vector3.UnitZ, 0.56f, 0.2f, 18, 8))
            .Build("Loop");

    public static Mesh Ingots()
    {
        Vector2[] section = [new(-0.56f, -0.3f), new(0.56f, -0.3f), new(0.38f, 0.3f), new(-0.38f, 0.3f)];
        var ingot = new MeshBuilder().Paint(Gold, Shiny).Extrude(section, -0.7f, 0.7f, 0.06f).Build();
        return Pile(ingot, 0.6f, 0.62f).Build("Ingots");
    }

    /// <summary>
    /// Band and seam stand out from the box by 0.02 and 0.01, so their outer faces do not share a
    /// plane.
    /// </summary>
    public static Mesh Crate() =>
        new MeshBuilder()
            .Paint(Cardboard, Dull)
            .Box(Vector3.Zero, new(1.7f), 0.08f)
            .Paint(Theme.Cream, Dull)
            .Box(Vector3.Zero, new(0.36f, 1.74f, 1.74f), 0.08f)
            .Paint(Cardboard.Darken(0.25f), Dull)
            .Box(new(0, 0.62f, 0), new(1.72f, 0.06f, 1.72f), 0)
            .Build("Crate");

    /// <summary>
    /// A crate scaled by 0.56 is about 0.95 high, so layers 0.96 apart almost touch.
    /// </summary>
    public static Mesh Crates() =>
        Pile(new MeshBuilder().Add(Crate(), scale: 0.56f).Build(), 0.54f, 0.96f).Build("Crates");

    /// <summary>One on top of two.</summary>
    private static MeshBuilder Pile(Mesh item, float spread, float height) =>
        new MeshBuilder()
            .Add(item, new(0, height / 2, 0))
            .Add(item, new(-spread, -height / 2, 0))
            .Add(item, new(spread, -height / 2, 0));

    private static void AddStripe(MeshBuilder builder, Vector2[] contour)
    {
        for (var row = 1; row < contour.Length; row++)
        {
            foreach (var edge in (float[])[0, 0.5f])
                builder.Quad(
                    Corner(row - 1, edge),
                    Corner(row - 1, edge + 0.5f),
                    Corner(row, edge + 0.5f),
                    Corner(row, edge)
                );
        }

        int Corner(int row, float across)
        {
            var around = Profile.Direction(across * 360 / Stripes);
            var point = new Vector3(around.X * contour[row].X, contour[row].Y, around.Y * contour[row].X);
            // The normal points away from a centre on the balloon's axis. It depends on the
            // position alone, so vertices made separately for neighbouring quads and stripes
            // agree, and the shading shows no seams.
            return builder.Vertex(point, Vector3.Normalize(point - new Vector3(0, 2.4f, 0)));
        }
    }
}
