/*
 * Adds small parts to a mesh under construction, hangs flat pictures on scene nodes and works out
 * outlines for saws and ring parts. The mesh methods append to the builder they are given and
 * return it, so calls can be chained. Apart from FacingSheet, which uses the paint in force, they
 * set their own paint and leave it set, so a caller must paint again before it goes on.
 * Placements, in contrast, end with the method that opened them.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>The small parts that machines have in common. Those with a face show it towards +z, to the camera.</summary>
internal static class Fittings
{
    public static MeshBuilder Bolt(this MeshBuilder shape, Vector3 at, float radius = 0.07f) =>
        shape.Paint(Cream, Finish.Glossy).Lathe(at, Vector3.UnitZ, [new(radius, 0), new(0, radius * 0.8f)], 6);

    public static MeshBuilder Lamp(this MeshBuilder shape, Vector3 at, Color color, float radius = 0.12f) =>
        shape.Paint(color, Finish.Lamp).Sphere(at, radius, 6);

    public static MeshBuilder Gauge(this MeshBuilder shape, Vector3 at, float radius = 0.22f)
    {
        // The scale makes the radius the unit of all that follows: at 0.22 the body's depth of 0.3
        // comes to 0.066. Body, dial and needle are stacked towards +z so that none hides the
        // next.
        using var placement = shape.At(at, scale: new Vector3(radius));
        shape.Paint(Ink).Cylinder(default, new(0, 0, 0.3f), 1, sides: 10);
        shape.Paint(Cream).Lathe(new(0, 0, 0.32f), Vector3.UnitZ, [new(0.78f, 0), new(0, 0.02f)], 10);
        return shape
            .Paint(Color.Hex(0xE5383B))
            .Box(new(-0.18f, 0.2f, 0.36f), new(0.16f, 0.7f, 0.04f), new(0, 0, 42), 0);
    }

    public static MeshBuilder Vents(this MeshBuilder shape, Vector3 at, float width, int count = 3)
    {
        shape.Paint(Ink, Finish.Matte);
        // Spreads the slats evenly about the given point: three are at -0.16, 0 and 0.16, four at
        // -0.24, -0.08, 0.08 and 0.24. The 2f matters, as whole-number division would push an even
        // count off centre.
        for (var i = 0; i < count; i++)
            shape.FacingSheet(at + new Vector3(0, (i - (count - 1) / 2f) * 0.16f, 0.01f), new(width, 0.07f));
        return shape;
    }

    /// <summary>A band of slanting warning stripes.</summary>
    public static MeshBuilder Stripes(this MeshBuilder shape, Vector3 at, float width, float height, Color color)
    {
        shape.Paint(color).FacingSheet(at + new Vector3(0, 0, 0.005f), new(width, height));
        shape.Paint(Ink);
        // A stripe and its gap together are about twice as wide as the band is high. A band of 2.9
        // by 0.24 gets 6, and a short one still gets one.
        var count = Math.Max(1, (int)(width / height / 2));
        // The extra quarter is the margin, an eighth of a pitch at either end, so the last
        // slanting stripe stays within the band. For 2.9 and 6 stripes the pitch is 0.464.
        var pitch = width / (count + 0.25f);
        for (var i = 0; i < count; i++)
        {
            // The stripes lie at 0.012, above the coloured sheet at 0.005, so that the two don't
            // flicker through each other.
            var foot = at + new Vector3(-width / 2 + pitch * (i + 0.125f), -height / 2, 0.012f);
            int Corner(float x, float y) => shape.Vertex(foot + new Vector3(x * pitch, y * height, 0), Vector3.UnitZ);
            shape.Quad(Corner(0, 0), Corner(0.5f, 0), Corner(1, 1), Corner(0.5f, 1));
        }
        return shape;
    }

    /// <summary>An electric motor that lies along z.</summary>
    public static MeshBuilder Motor(this MeshBuilder shape, Vector3 at, Color color, float radius = 0.36f)
    {
        // In units of the radius, as for the gauge: at 0.36 the motor is 2.4 × 0.36 = 0.864 long,
        // and the iron band stands out by a tenth of the radius.
        using var placement = shape.At(at, scale: new Vector3(radius));
        shape.Paint(color, Finish.Glossy).Cylinder(new(0, 0, -1.2f), new(0, 0, 1.2f), 1, 0.25f, 10);
        return shape.Paint(Iron).Cylinder(new(0, 0, -0.5f), new(0, 0, 0.5f), 1.1f, sides: 10);
    }

    /// <summary>
    /// The half turn brings the panel's face round to +z. It also reverses x, which makes no
    /// difference to a sheet of one colour.
    /// </summary>
    public static MeshBuilder FacingSheet(this MeshBuilder shape, Vector3 at, Vector2 size)
    {
        using (shape.At(at, new(0, 180, 0)))
            return shape.Panel(default, size);
    }

    /// <summary>A flat picture that reads rightly from the camera's side.</summary>
    public static SpriteRenderer Decal(this SceneNode parent, Sprite? sprite, Vector3 at, float size, float lean = 0) =>
        new SceneNode("Decal", parent) { LocalPosition = at, LocalEuler = new(lean, 180, 0) }.Add<SpriteRenderer>(
            decal => (decal.Sprite, decal.Size) = (sprite, new Vector2(size))
        );

    /// <summary>The outline of a circular saw, with hooked teeth.</summary>
    public static Vector2[] SawTeeth(float radius, int teeth = 12) =>
        Profile
            .Polar(teeth * 2, i => i % 2 == 0 ? radius : radius * 0.8f)
            .Select(
                (point, i) => i % 2 == 0 ? point : Profile.Direction(360f * (i - 0.8f) / (teeth * 2)) * radius * 0.8f
            )
            .ToArray();

    /// <summary>The outline of a part of a ring.</summary>
    public static Vector2[] Arc(float inner, float outer, float from, float to, int steps = 8)
    {
        // One more direction than there are steps, so that both ends of the arc are included. It
        // takes at least one step, since none would divide zero by zero.
        var directions = Enumerable
            .Range(0, steps + 1)
            .Select(i => Profile.Direction(float.Lerp(from, to, i / (float)steps)))
            .ToArray();
        // Out along the outer edge and back along the inner one; without the reversal the outline
        // would cross itself. Eight steps give 18 points.
        return [.. directions.Select(d => d * outer), .. directions.Reverse().Select(d => d * inner)];
    }
}
