/*
 * Checks the object pool through a log of its callbacks, with numbered strings as the pooled
 * objects.
 */
namespace Quillmoor.Game.Tests;

public class PoolTests
{
    [Fact]
    public void ReusesObjectsAndLimitsOnlyThoseMadeOnDemand()
    {
        var calls = new List<string>();
        var made = 0;
        var pool = new Pool<string>(
            () => $"{++made}",
            item => calls.Add($"grab {item}"),
            item => calls.Add($"drop {item}"),
            startSize: 2,
            maxCapacity: 1
        );

        // The two objects made at the start pass through the drop callback and come back last in,
        // first out. The third is made on demand and uses up the capacity of 1, so the fourth grab
        // yields null.
        Assert.Equal(("2", "1", "3", null), (pool.Grab(), pool.Grab(), pool.Grab(), pool.Grab()));
        // Dropping null is ignored and leaves no entry in the log.
        pool.Drop(null);
        pool.Drop("1");
        Assert.Equal("1", pool.Grab());
        Assert.Equal(["drop 1", "drop 2", "grab 2", "grab 1", "grab 3", "drop 1", "grab 1"], calls);
    }
}
