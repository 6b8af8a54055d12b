/*
 * Adds ready-made props to a MeshBuilder through chainable extension methods, so that several can
 * go into one mesh. Most are modelled round the origin, and the caller moves them by opening a
 * placement with At first; Barrel also takes a position, and Fence takes two end points. A paint
 * stays in force until the next one, so each prop sets its own and leaves its last behind for
 * whatever follows. Blob and Scatter add variety from a seed alone, which gives the same scenery
 * on every run.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>Props that suit any factory. Each stands on the origin of the builder's current placement.</summary>
internal static class CommonProps
{
    /// <summary>
    /// Follows from the boards in Pallet, centred at 0.18 and 0.08 thick, which makes their top
    /// 0.22; change both together, or loads placed by this height will float or sink.
    /// </summary>
    public const float PalletHeight = 0.22f;

    public static MeshBuilder Pallet(this MeshBuilder shape)
    {
        shape.Paint(Wood.Darken(0.3f), Finish.Matte);
        foreach (var x in (float[])[-0.6f, 0, 0.6f])
            shape.Box(new(x, 0.07f, 0), new(0.2f, 0.14f, 1.4f), 0);
        return shape.Paint(Wood, Finish.Matte).Box(new(0, 0.18f, 0), new(1.5f, 0.08f, 1.5f), 0);
    }

    public static MeshBuilder Barrel(this MeshBuilder shape, Color color, Vector3 at = default)
    {
        shape.Paint(color, Finish.Glossy).Cylinder(at, at + new Vector3(0, 1.05f, 0), 0.42f, 0.05f, 10);
        shape.Paint(Cream).Lathe(at, Vector3.UnitY, [new(0.44f, 0.4f), new(0.44f, 0.65f)], 10);
        // The lid patch lies 0.01 above the barrel's top at 1.05, so that the two surfaces do not
        // flicker.
        return shape.Paint(color.Darken(0.25f)).Patch(at + new Vector3(0, 1.06f, 0), Profile.Circle(0.32f, 10));
    }

    /// <summary>A slatted box, one unit each way.</summary>
    public static MeshBuilder Crate(this MeshBuilder shape, Color color)
    {
        // Seen from the front, the layers stand out step by step: the core is 0.9 deep, the
        // diagonal 0.98, the top and bottom boards 1 and the corner posts 1.02. Equal depths would
        // put faces in the same plane.
        shape.Paint(color.Darken(0.15f), Finish.Matte).Box(new(0, 0.5f, 0), new(0.9f, 0.9f, 0.9f), 0);
        shape.Paint(color.Lighten(0.35f), Finish.Matte);
        shape.Box(new(0, 0.5f, 0), new(1, 0.15f, 0.98f), new(0, 0, 45), 0);
        foreach (var z in (float[])[-0.3f, 0, 0.3f])
            shape.Floor(new(0, 0.98f, z), new(0.9f, 0.2f));
        shape.Paint(color.Lighten(0.1f), Finish.Matte);
        shape.Box(new(0, 0.08f, 0), new(1, 0.16f, 1), 0).Box(new(0, 0.88f, 0), new(1, 0.16f, 1), 0);
        return shape.Mirrored(side => side.Box(new(0.43f, 0.5f, 0), new(0.16f, 1, 1.02f), 0));
    }

    public static MeshBuilder TrafficCone(this MeshBuilder shape)
    {
        shape
            .Paint(Color.Hex(0xFF7A2E))
            .Box(new(0, 0.04f, 0), new(0.6f, 0.08f, 0.6f), 0)
            .Cone(default, new(0, 0.8f, 0), 0.25f, 0.05f, 8);
        // The band follows the cone's slope 0.01 outside it. The cone narrows from 0.25 to 0.05
        // over a height of 0.8, so its radius is 0.175 at 0.3 and 0.125 at 0.5, against 0.185 and
        // 0.135 here.
        return shape.Paint(Cream).Lathe(default, Vector3.UnitY, [new(0.185f, 0.3f), new(0.135f, 0.5f)], 8);
    }

    public static MeshBuilder Boulder(this MeshBuilder shape, Color color)
    {
        // The rock is tilted, so its outline starts below the ground at -0.15 to keep the raised
        // side from showing a gap. The placement ends on return, before the caller adds anything
        // else.
        using (shape.At(default, new(6, 0, 9), new(1, 0.8f, 0.8f)))
            return shape
                .Paint(color, Finish.Matte)
                .Lathe(
                    default,
                    Vector3.UnitY,
                    [new(0.65f, -0.15f), new(0.7f, 0.3f), new(0.42f, 0.75f), new(0, 0.85f)],
                    6,
                    faceted: true
                );
    }

    public static MeshBuilder Bush(this MeshBuilder shape, Color color) =>
        shape
            .Paint(color, Finish.Matte)
            .Sphere(new(0, 0.35f, 0), 0.6f, 8)
            .Paint(color.Lighten(0.12f), Finish.Matte)
            .Sphere(new(0.55f, 0.22f, 0.25f), 0.42f, 6);

    public static MeshBuilder Pine(this MeshBuilder shape, Color color)
    {
        shape.Paint(Wood.Darken(0.35f), Finish.Matte).Lathe(default, Vector3.UnitY, [new(0.26f, 0), new(0.2f, 1)], 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is narrower and 0.85 higher than the last, and its tip is 1.55 above its
            // foot. The first runs from 0.7 to 2.25 and the second starts at 1.55, so they overlap
            // by 0.7 and hide the joint.
            var (radius, foot) = (1.25f - 0.3f * tier, 0.7f + 0.85f * tier);
            shape.Paint(color.Lighten(0.08f * tier), Finish.Matte);
            shape.Lathe(
                default,
                Vector3.UnitY,
                [new(radius * 0.8f, foot - 0.12f), new(radius, foot), new(0, foot + 1.55f)],
                8,
                faceted: true
            );
        }
        return shape;
    }

    /// <summary>Posts and two rails between two points.</summary>
    public static MeshBuilder Fence(this MeshBuilder shape, Vector3 from, Vector3 to, Color posts, Color rails)
    {
        // Posts stand about 1.7 apart: a length of 5 gives 2.94, rounded to 3 spans and so 4
        // posts. The minimum of 1 keeps the division below from being by zero when the ends are
        // close together.
        var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.7f));
        shape.Paint(posts);
        for (var i = 0; i <= spans; i++)
            shape.Box(Vector3.Lerp(from, to, i / (float)spans) + Vector3.UnitY * 0.45f, new(0.16f, 0.9f, 0.16f), 0);
        shape.Paint(rails);
        foreach (var height in (float[])[0.38f, 0.74f])
            shape.Beam(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.08f, 0.13f, 0);
        return shape;
    }

    /// <summary>An uneven round outline, for puddles, lawns and heaps; each seed gives another.</summary>
    public static Vector2[] Blob(float width, float depth, int seed) =>
        [
            .. Profile
                .Polar(
                    36,
                    i =>
                        0.5f
                        + 0.025f * MathF.Sin(i * MathF.Tau / 9 + seed)
                        + 0.02f * MathF.Sin(i * MathF.Tau / 12 + seed * 2.3f)
                )
                .Select(point => point * new Vector2(width, depth)),
        ];

    /// <summary>The same number from 0 to 1 for the same seed, so that scenery looks scattered but never changes.</summary>
    public static float Scatter(int seed) => FloatMath.Repeat(MathF.Sin(seed * 12.9898f) * 437.585f, 1);
}
