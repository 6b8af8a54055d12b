using Engine.Testing;

namespace Engine.Tests;

/// <summary>A host with one scaled canvas on a screen of 540x960, so that a canvas unit is half a pixel.</summary>
public abstract class CanvasFixture : TestHost
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected CanvasFixture()
    {
        Root = new SceneNode("Canvas");
        Root.Add<CanvasScaler>();
        Root.Add<Canvas>();
    }

    protected SceneNode Root { get; }

    protected static SceneNode Box(SceneNode parent, float width, float height, float x = 0, float y = 0)
    {
        var node = new SceneNode("Box", parent);
        node.Add<Image>();
        (node.Rect.SizeDelta, node.Rect.AnchoredPosition) = (new(width, height), new(x, y));
        return node;
    }

    protected static Vector2 CenterOf(SceneNode node) => node.Rect.ScreenBounds.Center;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
