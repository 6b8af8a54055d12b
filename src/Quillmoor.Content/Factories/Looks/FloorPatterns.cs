namespace Quillmoor.Content;

/// <summary>
/// Floors at height 0, painted in shades that the floor material's colour tints. The pattern is made of triangles
/// because the floor fills most of the picture, where software drawing can afford nothing more per pixel.
/// </summary>
public static class FloorPatterns
{
    // All that a camera over the line can see, in the widest window: a landscape one looks far beyond the sides.
    private static readonly Rect Area = new(-58, -30, 110, 52);

    public static Mesh Checks(float size, Color light, Color dark) =>
        Tiled(
            new(size),
            0,
            (shape, centre, column, row) =>
                shape.Paint((column + row) % 2 == 0 ? light : dark, Finish.Matte).Floor(centre, new(size))
        );

    /// <summary>Planks, bricks or tiles in slightly uneven shades; every other column is moved on by <paramref name="stagger"/> tiles.</summary>
    public static Mesh Slabs(Vector2 size, float stagger, Color joint, float jointWidth = 0.08f) =>
        Tiled(
            size,
            stagger,
            (shape, centre, column, row) =>
                shape.Paint(Shade(column, row), Finish.Matte).Floor(centre, size - new Vector2(jointWidth)),
            joint
        );

    public static Mesh Hexagons(float radius, Color joint, float jointWidth = 0.08f) =>
        Tiled(
            new Vector2(1.5f, MathF.Sqrt(3)) * radius,
            0.5f,
            (shape, centre, column, row) =>
                shape.Paint(Shade(column, row), Finish.Matte).Patch(centre, Profile.Circle(radius - jointWidth / 2, 6)),
            joint
        );

    private static Color Shade(int column, int row) =>
        Color.White.Darken((column * 7 + row * row * 3 + column * row) % 4 * 0.022f);

    private static Mesh Tiled(
        Vector2 pitch,
        float stagger,
        Action<MeshBuilder, Vector3, int, int> draw,
        Color? joint = null
    )
    {
        var shape = new MeshBuilder().Paint(joint ?? Color.White, Finish.Matte).Floor(new(0, -0.02f, 0), new(160));
        for (var column = 0; column * pitch.X < Area.Width; column++)
        for (var row = 0; row * pitch.Y < Area.Height; row++)
            draw(
                shape,
                new Vector3(Area.X + column * pitch.X, 0, Area.Y + (row + column % 2 * stagger) * pitch.Y),
                column,
                row
            );
        return shape.Build("Floor");
    }
}
