/*
 * Checks that the solids MeshBuilder draws have the right volume, and that an outline splits into
 * equal wedges. The table pairs each drawing with its expected volume, and xUnit gets only the
 * names, which the test uses to look up the entry. A new table entry therefore becomes a test case
 * by itself.
 */
namespace Engine.Tests;

public class MeshBuilderTests
{
    private static readonly Vector3 Away = new(3, -2, 5);

    /// <summary>
    /// Volumes come from the usual formulas. Each beam is 5 long with a 1 by 1 section, and
    /// mirroring doubles that to 10. The L-shaped prism has an area of 4 - 1 = 3 and a depth of 2,
    /// hence 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (shape => shape.Box(Away, new(1, 2, 3), 0), 6),
        ["bevelled box"] = (shape => shape.Box(Away, new(1, 2, 3), 0.1f), 5.885f),
        ["mirrored beams"] = (
            shape => shape.Mirrored(half => half.Beam(Away, Away + new Vector3(3, 4, 0), 1, 1, 0)),
            10
        ),
        ["cylinder"] = (shape => shape.Cylinder(Away, Away + new Vector3(0, 3, 4), 1, 0.02f, 64), 5 * MathF.PI),
        ["cone"] = (shape => shape.Cone(Away, Away - Vector3.UnitY * 3, 1, sides: 64), MathF.PI),
        ["stretched sphere"] = (shape => shape.Sphere(Away, new Vector3(1, 2, 3), 64), 8 * MathF.PI),
        ["torus"] = (shape => shape.Torus(Away, Vector3.One, 2, 1, 64, 64), 4 * MathF.PI * MathF.PI),
        ["faceted lathe"] = (
            shape => shape.Lathe(Away, Vector3.UnitY, [new(0, -1), new(1, 0), new(0, 1)], 4, true),
            4 / 3f
        ),
        ["concave clockwise prism"] = (
            shape => shape.Prism(Away, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2),
            6
        ),
        ["star with ends in another slot"] = (
            shape => shape.Extrude(Profile.Star(4, 2, MathF.Sqrt(0.5f)), 1, 2, 0.01f, 1),
            4
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Summing signed tetrahedra gives the true volume only if the surface is closed and every face looks outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var shape = new MeshBuilder();
        Solids[name].Draw(shape);
        // Adding the mesh to a second builder, moved and turned, must leave the volume unchanged.
        var mesh = new MeshBuilder().Add(shape.Build(), Away, new(20, 30, 40)).Build();

        // Joins all slots first, since the ends of a solid may lie in another slot than its sides.
        var volume = mesh
            .Slots.SelectMany(slot => slot)
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // One percent allows for flat sides: a circle of 64 sides has about 0.16 percent less area
        // than a round one.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void WedgesShareTheOutlineEvenly(int count)
    {
        var outline = Profile.Circle(1, 12);

        // Compares with the outline's own area, since twelve points enclose less than the true
        // circle.
        Assert.All(outline.Wedges(count), wedge => Assert.Equal(outline.Area() / count, wedge.Area(), 1e-4f));
    }
}
