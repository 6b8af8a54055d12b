/*
 * Makes conveyor belts in two steps: Build creates what is seen, and Run makes the result carry
 * pieces. Build shapes the band in its own space, with the surface at y = 0 and z running from 0
 * to the belt's length, then turns its node towards the far end and draws the beams and legs as a
 * second mesh under the parent. Run reads width, length and direction back from that node and its
 * mesh, so it has to come after Build.
 */
namespace Quillmoor.Content;

/// <summary>A belt between two rollers, in a frame.</summary>
public static class Belt
{
    public const float RollerRadius = 0.19f;

    private const float BeamWidth = 0.14f;
    private const float LegSpacing = 3.4f;

    // Far thicker than it looks, so that nothing falls through it.
    private const float SolidDepth = 0.8f;

    /// <summary>
    /// The value across is 0 on the centre line and 0.5 at either edge, so adding it to v bends
    /// each rib into a chevron.
    /// </summary>
    private static readonly Shader Chevrons = new(
        "Belt",
        """
        void surface(inout Surface s)
        {
            float across = abs(s.uv.x - 0.5);
            float band = abs(fract(s.uv.y + across * 0.7) - 0.5);
            float rib = (1.0 - smoothstep(0.07, 0.11, band)) * (1.0 - smoothstep(0.37, 0.39, across));
            s.albedo = mix(s.albedo * (1.0 - 0.22 * smoothstep(0.43, 0.45, across)), vec3(1.0), rib * 0.18);
        }
        """
    );

    /// <summary>The running surface; its pattern repeats once a unit along v.</summary>
    public static Material Surface(Color color) => new("Belt", Chevrons, color);

    /// <summary>The looks of a belt whose top runs between two points, on legs down to the floor.</summary>
    /// <returns>The running surface, whose node stands at <paramref name="from"/> and points along the belt.</returns>
    public static MeshRenderer Build(
        SceneNode parent,
        Vector3 from,
        Vector3 to,
        float width,
        ConveyorStyle style,
        bool legs = true
    )
    {
        var length = Vector3.Distance(from, to);
        var node = parent.AddModel(Band(length, width - 2 * BeamWidth), from, Surface(style.Belt));
        node.LocalRotation = Rotations.Look(to - from, Vector3.UnitY);

        var frame = new MeshBuilder();
        // The frame hangs on the parent, not on the band's node, so the beams are drawn through
        // that node's transform, while the legs take from and to as they are.
        using (frame.At(node.LocalToParent))
            frame.Mirrored(side => Side(side, length, width, style));
        if (legs)
            Legs(frame, from, to, width);
        parent.AddModel(frame.Build("Belt frame"));
        return node.Require<MeshRenderer>();
    }

    /// <summary>Sets a built belt running, so that it carries pieces.</summary>
    public static ThreadMill Run(MeshRenderer surface, float friction = 0.7f)
    {
        var (node, band) = (surface.Node, surface.Mesh!.Bounds);
        // Worked out once, from the way the node points now, so the node must already be turned
        // along the belt.
        var velocity = node.Forward * LineLayout.ConveyorSpeed;
        node.Add<TextureScroll>(scroll =>
        {
            scroll.TextureScale = Vector2.One;
            scroll.TextureScrollDirection = new(0, -LineLayout.ConveyorSpeed);
        });
        node.Add<BoxCollider>(solid =>
        {
            // Puts the solid's top face at y = 0, level with the band. The band lacks the width of
            // both beams, which the size adds back.
            solid.Center = band.Center with { Y = -SolidDepth / 2 };
            solid.Size = new(band.Size.X + 2 * BeamWidth, SolidDepth, band.Size.Z);
            (solid.Friction, solid.SurfaceVelocity) = (friction, velocity);
        });
        // A drive that points uphill would hold a piece up against the next wall it meets.
        return node.Add<ThreadMill>(mill => mill.Speed = velocity with { Y = 0 });
    }

    /// <summary>The top run, and half a turn around each roller.</summary>
    private static Mesh Band(float length, float width)
    {
        var band = new MeshBuilder().Paint(Color.White, new Finish(0.15f));
        (int Left, int Right)? previous = null;
        // Rounds the first roller from -180 to 0 degrees, then the last from 0 to 180. The quad
        // between the two pairs at 0 degrees is the whole top run, and the underside stays open.
        foreach (var (axle, firstAngle) in new[] { (RollerRadius, -180), (length - RollerRadius, 0) })
            for (var degrees = firstAngle; degrees <= firstAngle + 180; degrees += 45)
            {
                var angle = float.DegreesToRadians(degrees);
                var normal = new Vector3(0, MathF.Cos(angle), MathF.Sin(angle));
                var middle = new Vector3(0, -RollerRadius, axle) + normal * RollerRadius;
                // Arc length keeps the pattern even: v equals z on the top run, and a quarter turn
                // round a roller adds 0.30.
                var along = axle + angle * RollerRadius;
                var left = band.Vertex(middle with { X = -width / 2 }, normal, new(0, along));
                var right = band.Vertex(middle with { X = width / 2 }, normal, new(1, along));
                if (previous is { } behind)
                    band.Quad(behind.Left, behind.Right, right, left);
                previous = (left, right);
            }
        return band.Build("Belt");
    }

    private static void Side(MeshBuilder shape, float length, float width, ConveyorStyle style)
    {
        var edge = width / 2;
        shape
            .Paint(style.Frame.Darken(0.15f))
            .Box(new(edge - BeamWidth / 2, -0.24f, length / 2), new(BeamWidth, 0.48f, length), 0)
            .Paint(ConveyorStyle.Steel, Finish.Steel);
        foreach (var z in new[] { 0.24f, length - 0.24f })
            shape.Cylinder(new(edge, -0.24f, z), new(edge + 0.07f, -0.24f, z), 0.15f, sides: 6);
    }

    private static void Legs(MeshBuilder shape, Vector3 from, Vector3 to, float width)
    {
        var length = Vector3.Distance(from, to);
        var gaps = (int)MathF.Ceiling(length / LegSpacing);
        var heading = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)), 0);
        for (var i = 0; i <= gaps; i++)
        {
            // Spreads the legs from 0.5 after the start to 0.5 before the end: a length of 7 gives
            // 3 gaps and legs at 0.5, 2.5, 4.5 and 6.5. The two ends must lie apart, as a length
            // of 0 leaves no gaps to divide by.
            var top = Vector3.Lerp(from, to, (0.5f + (length - 1) * i / gaps) / length);
            // Leg tops end 0.4 below the surface, hidden in beams that reach 0.48 down on a level
            // belt.
            var height = top.Y - 0.4f - LineLayout.FloorY;
            using var placement = shape.At(top with { Y = LineLayout.FloorY }, heading);
            shape.Paint(ConveyorStyle.Iron).Box(new(0, height * 0.45f, 0), new(width - 0.4f, 0.14f, 0.14f), 0);
            shape.Mirrored(leg =>
                leg.Box(new(width / 2 - 0.14f, height / 2, 0), new(0.24f, height, 0.24f), 0)
                    .Box(new(width / 2 - 0.14f, 0.05f, 0), new(0.5f, 0.1f, 0.5f), 0)
            );
        }
    }
}
