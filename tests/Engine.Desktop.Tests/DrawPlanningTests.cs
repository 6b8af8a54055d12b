/*
 * Covers three separate steps: grouping visible renderers into batches, fitting the game column
 * into a window, and keeping cached resources while they are in use. Each test feeds in small
 * values and compares the resulting batches, rectangle or event list.
 */
namespace Engine.Desktop.Tests;

/// <summary>What the window decides before it touches the graphics card.</summary>
public class DrawPlanningTests
{
    [Fact]
    public void VisiblePiecesOfOneMeshAndShaderAreOneCallWithTheirOwnValuesAndGlassComesLast()
    {
        using var host = new TestHost();
        var camera = new SceneNode("Camera") { Position = new(0, 0, -20) }.Add<Camera>(c => c.LayerMask = 1);
        var viewpoint = new Viewpoint(camera.View, camera.Projection, camera.LayerMask);
        var (root, grain) = (new SceneNode("Root"), new Material("Grain", new Shader("Grain", "", ("_Seed", default))));
        // Added first yet expected last, so a batcher that kept insertion order would fail.
        root.AddModel(Mesh.Cube, default, new Material("Glass", new Shader("Glass", "") { Blend = Blend.Alpha }));
        foreach (var x in (float[])[-1, 0, 3.3f, 5])
            root.AddModel(Mesh.Cube, new(x, 0, 0), grain).Require<Renderer>().Material.SetFloat("_Seed", x);
        // This cube lies behind the camera at z = -20 and the next is on a layer outside the mask;
        // like the one at x = 5, they must be missing from the batch.
        root.AddModel(Mesh.Cube, new(0, 0, -30), grain);
        root.AddModel(Mesh.Cube, default, grain).Layer = 9;

        var batcher = new Batcher();
        foreach (var renderer in Renderer.Live.OfType<MeshRenderer>().Where(viewpoint.Sees))
            batcher.Add(renderer, renderer.Mesh!, viewpoint);

        var batches = batcher.InOrder();
        Assert.Equal(["Grain", "Glass"], batches.Select(batch => batch.Key.Shader.Name));
        Assert.Equal(
            [-1, 0, 3.3f],
            batches[0].Pieces.ToArray().Select(piece => piece[Instance.FirstProperty].X).Order()
        );
    }

    /// <summary>
    /// The width is three quarters of the height, rounded, and at most the window's: 1001 gives
    /// 750.75, so 751, and (1920 - 751) / 2 = 584.5 starts the column at 584.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 540)]
    [InlineData(900, 1200, 0, 900)]
    [InlineData(1000, 1000, 125, 750)]
    [InlineData(1201, 900, 263, 675)]
    [InlineData(1920, 1001, 584, 751)]
    public void AWindowWiderThanThreeByFourShowsACentredColumnOfThatShape(int width, int height, int x, int columnWidth)
    {
        var column = GameWindow.ColumnIn(new(width, height));

        Assert.Equal(new Rect(x, 0, columnWidth, height), column);
    }

    [Fact]
    public void AResourceLivesWhileItsAssetIsDrawnAndIsFreedOnceAfterwards()
    {
        var events = new List<string>();
        var cache = new GpuCache<string, string>(
            asset => Note($"+{asset}", asset),
            resource => Note($"-{resource}", resource)
        );

        // Each letter is an asset. The b is released during the two frames without it and created
        // again in the last, so Dispose has both left to free.
        foreach (var drawn in (string[])["ab", "a", "a", "ab"])
        {
            foreach (var asset in drawn)
                Assert.Equal($"{asset}", cache[$"{asset}"]);
            cache.Sweep();
        }
        cache.Dispose();

        Assert.Equal(["+a", "+b", "-b", "+b", "-a", "-b"], events);

        string Note(string entry, string result)
        {
            events.Add(entry);
            return result;
        }
    }
}
