/*
 * Checks the values and timing of tweens: ease curves, loops after a delay, killing, sequences and
 * paths. Apart from the ease test, which evaluates curves directly, each test starts tweens, lets
 * its host run for a while and compares values on the way and at the end.
 */
namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// InQuad at 0.5 is 0.5 squared, and OutQuart is 1 - 0.5 to the fourth, 0.9375. OutBack and
    /// InElastic leave the range from 0 to 1, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InElastic, 0.85f, -0.3536f)]
    public void EasesHaveTheirUsualShape(Ease ease, float at, float expected) =>
        Assert.Equal(expected, ease.Evaluate(at), 1e-3f);

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void LoopsAfterADelay(LoopMode mode, float inSecondLoop, float atEnd)
    {
        var (value, completions) = (-1f, 0);
        Time.Scale = 2;
        Tween
            .Float(0, 10, 2, v => value = v)
            .SetEase(Ease.Linear)
            .SetLoops(2, mode)
            .SetDelay(1)
            .OnComplete(() => completions++);

        // At a scale of 2 this is 0.8 seconds, less than the delay, so the setter must not have
        // been called even with the start value.
        _host.Run(0.4);
        Assert.Equal(-1, value);
        // Now 3.5 scaled seconds have passed, 2.5 after the delay. That is a quarter into the
        // second loop: 2.5 on restart, 7.5 on the way back, 12.5 when loops add up.
        _host.Run(1.35);
        Assert.Equal(inSecondLoop, value, 0.01f);
        _host.Run(5);
        Assert.Equal((atEnd, 1), (value, completions));
    }

    [Fact]
    public void KillingCompletesOnlyOnRequest_AndADestroyedTargetNever()
    {
        var ended = new List<string>();
        SceneNode Moving(string name)
        {
            var node = new SceneNode(name);
            node.TweenMove(Vector3.One, 1).OnComplete(() => ended.Add(name));
            return node;
        }
        var (killed, completed, destroyed) = (Moving("killed"), Moving("completed"), Moving("destroyed"));

        Tween.KillAll(killed);
        // Completing jumps to the end value and runs the callback, whereas the plain kill above
        // leaves the node where it was.
        Tween.KillAll(completed, complete: true);
        destroyed.Destroy();
        _host.Run(2);

        Assert.Equal(["completed"], ended);
        Assert.Equal((Vector3.Zero, Vector3.One), (killed.Position, completed.Position));
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void ASequenceStartsEachStepWhereTheLastEnded_AndCallsOncePerLoop()
    {
        var node = new SceneNode("node");
        var seen = new List<float>();
        // Scaled time stands still, so the sequence moves only because it is unscaled.
        Time.Scale = 0;
        new Sequence()
            .Append(node.TweenScale(new(3), 1))
            .AppendCallback(() => seen.Add(node.LocalScale.X))
            .Append(node.TweenScale(Vector3.One, 1).SetEase(Ease.Linear))
            .SetLoops(2)
            .Unscaled();

        // Half of the second step, from 3 to 1, gives 2. That step was made while the scale was
        // still 1, so its start value has to be read when it begins.
        _host.Run(1.5);
        Assert.Equal(2, node.LocalScale.X, 0.01f);
        // Both loops last 4 seconds in all, and the callback sees 3 at the end of each first step.
        _host.Run(3);
        Assert.Equal([3, 3], seen);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void APathPassesItsPointsAtAnEvenPace()
    {
        var node = new SceneNode("node");
        var corner = new Vector3(2, 0, 0);
        var trail = new List<Vector3>();
        // The path is 2 + 8 = 10 long, about 0.083 for each of 120 frames. Giving both stretches
        // the same time would make steps of about 0.033 and 0.133, outside the range below.
        node.TweenPath([corner, new(2, 8, 0)], 2).SetEase(Ease.Linear);

        for (var frame = 0; frame < 121; frame++)
        {
            _host.Frames();
            trail.Add(node.Position);
        }

        Assert.Contains(trail, point => Vector3.Distance(point, corner) < 0.06f);
        Assert.Equal(new(2, 8, 0), node.Position);
        // Leaves out the last point, since the final step may be cut short by the end of the path.
        Assert.All(trail.Zip(trail[1..^1], Vector3.Distance), step => Assert.InRange(step, 0.06f, 0.11f));
    }
}
