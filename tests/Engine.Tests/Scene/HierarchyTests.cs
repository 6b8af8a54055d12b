/*
 * Checks the scene tree: copying a node with its component, finding nodes by path, moving a node
 * to another parent and turning rotations into Euler angles and back. The nested Wiring and Stage
 * give the copy test references of several kinds: nodes in a list, a node inside a plain record,
 * an asset and event handlers. The angle test draws random samples through CsCheck instead of
 * listing cases.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class HierarchyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACopyPointsIntoItselfAndSharesTheRest()
    {
        var outside = new SceneNode("outside");
        var template = SceneNode.Template("machine");
        var arm = new SceneNode("arm", template);
        var wiring = template.Add<Wiring>();
        (wiring.Nodes, wiring.Manual, wiring.Runs) = ([arm, outside], new TextAsset("oil weekly"), 7);
        wiring.Stage = new(arm);
        // The handler captures the local variable arm, so the copy needs its own closure that
        // points to the copied arm.
        wiring.Fired += () => arm.Tag = "moved";
        // This handler is bound to the template and has to be bound anew to the copy.
        wiring.Fired += wiring.Count;

        var copy = wiring.Instantiate();
        copy.Fire();

        var copiedArm = copy.Node.FindChild("arm")!;
        Assert.Equal([copiedArm, outside], copy.Nodes);
        Assert.Same(copiedArm, copy.Stage!.Tool);
        Assert.Same(wiring.Manual, copy.Manual);
        Assert.Equal(("moved", ""), (copiedArm.Tag, arm.Tag));
        // Runs is not copied, so the copy starts at 0 and one Fire makes it 1. The template keeps
        // its 7, which shows that its own handler did not run.
        Assert.Equal((1, 7), (copy.Runs, wiring.Runs));
        Assert.Equal((true, false), (copy.IsLive, wiring.IsLive));
    }

    [Theory]
    [InlineData("Title", "Canvas/Shown/Title")]
    [InlineData("Shown/Title", "Canvas/Shown/Title")]
    [InlineData("/Canvas/Shown", "Canvas/Shown")]
    [InlineData("/Shown", null)]
    [InlineData("Hidden/Title", null)]
    public void FindFollowsActivePaths(string query, string? expected)
    {
        var canvas = new SceneNode("Canvas");
        // The hidden Title is made first, so a search that ignored activity would find it before
        // the shown one.
        _ = new SceneNode("Title", new SceneNode("Hidden", canvas) { Active = false });
        _ = new SceneNode("Title", new SceneNode("Shown", canvas));

        // A leading slash ties the query to a root, so "/Shown" finds nothing although
        // "Shown/Title" does.
        Assert.Equal(expected, SceneNode.Find(query)?.Path);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        var cut = new SceneNode("cut")
        {
            Position = new(1, 2, 3),
            Euler = new(0, 90, 0),
            LocalScale = new(1, 1, 0.2f),
        };
        var piece = new SceneNode("piece", cut) { LocalPosition = new(0, 0, 5) };
        var belt = new SceneNode("belt") { Euler = new(20, 0, 45), LocalScale = new(2) };

        piece.SetParent(belt);

        // The offset of 5 along Z shrinks to 1 by the scale of 0.2, and the quarter turn points it
        // along X, so the piece lies at (1 + 1, 2, 3).
        Assert.True(Vector3.Distance(new(2, 2, 3), piece.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(1, 1, 0.2f), piece.WorldScale) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, piece.Forward) < 1e-4f);
        // The belt is now the piece's parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => belt.SetParent(piece));
    }

    [Fact]
    public void EulerAnglesDescribeTheRotationTheyCameFrom()
    {
        // Exact quarter turns are mixed in because random floats hardly ever hit 90 degrees, where
        // two of the angles turn about the same axis.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-4, 4].Select(quarter => quarter * 90f));
        // Compares rotations, since different angles can describe the same one. The absolute value
        // is needed because a quaternion and its negative are the same rotation.
        Gen.Select(angle, angle, angle, Rotations.Euler)
            .Sample(rotation => MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(rotation.ToEuler()))) > 0.9999f);
    }

    private sealed record Stage(SceneNode Tool);

    private sealed class Wiring : SceneComponent
    {
        public List<SceneNode> Nodes = [];
        public Stage? Stage;
        public TextAsset? Manual;

        [NotCopied]
        public int Runs;

        public event Action? Fired;

        public void Fire() => Fired?.Invoke();

        public void Count() => Runs++;
    }
}
