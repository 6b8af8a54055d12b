/*
 * Checks that a singleton created on first access survives a scene change, and that a second one
 * added by the new scene gives way.
 */
namespace Quillmoor.Game.Tests;

public class SingletonTests
{
    [Fact]
    public void FirstInstanceOutlivesTheSceneAndDisplacesLaterOnes()
    {
        using var host = new TestHost();
        var first = Lone.Instance;
        host.Host.LoadScene(() => new SceneNode("Another").Add<Lone>());
        host.Frames();

        Assert.Same(first, Lone.Instance);
        Assert.Equal("Lone (Singleton)", Assert.Single(SceneNode.FindAll<Lone>()).Node.Name);
    }

    private sealed class Lone : SingletonGeneric<Lone>;
}
