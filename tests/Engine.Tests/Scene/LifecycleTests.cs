/*
 * Checks the order in which components get their hooks, and that passes over components, routines
 * and tweens survive changes made while they run. Probes write their hooks into one shared list,
 * and Take returns the list as text and empties it, so each comparison covers just what happened
 * since the last Take. The remaining tests cover a jump of the clock and the waits of a routine.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ALoadedSceneIsCreatedThenEnabledThenStarted_AndAReloadDoesItAgain()
    {
        _host.Host.LoadScene(() =>
        {
            // The inner probe is built first, so a comes before b. The node switched off while the
            // scene is being built gets no hook at all, not even create.
            Probe("b", Probe("a").Node);
            Probe("off").Node.Active = false;
        });
        _host.Frames();
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update", Take());

        Application.ReloadScene();
        _host.Frames();
        // The old scene still gets its updates before it is torn down. The new one is created and
        // enabled, but its starts are not among these calls yet.
        Assert.Equal(
            "a.update b.update a.disable b.disable a.destroy b.destroy a.create b.create a.enable b.enable",
            Take()
        );
    }

    [Fact]
    public void APassSurvivesFailuresAndChanges()
    {
        var (a, b, _) = (Probe("a"), Probe("b"), Probe("c"));
        _host.Frames();
        Take();
        a.Then = hook =>
        {
            // Cleared first, because the probe calls Then for every hook, and the later disable
            // and destroy would run all this again.
            a.Then = null;
            // DestroyNow acts within the pass, so b never gets its update. Destroy on the next
            // line waits, which puts a.disable after c's update.
            b.Node.DestroyNow();
            a.Node.Destroy();
            Probe("new");
            throw new InvalidOperationException("boom");
        };

        _host.Frames(2);

        Assert.Equal(
            "a.update b.disable b.destroy new.create new.enable c.update new.start a.disable a.destroy c.update new.update",
            Take()
        );
        // The exception ends only a's hook: it is logged once and c is still updated.
        Assert.Contains("boom", Assert.Single(_host.TakeErrors()));
        Assert.False(a.Exists());
    }

    [Fact]
    public void RoutinesAndTweensMayStartAndStopOthersDuringTheirPass()
    {
        var owner = Probe("a");
        var seen = new List<string>();
        Routine? stopped = null;
        Tween? killed = null;
        IEnumerable<Wait> Starter()
        {
            // Puts the rest into a later pass, by which time the variable stopped has been
            // assigned.
            yield return Wait.NextFrame;
            stopped!.Stop();
            owner.StartRoutine(Every("new routine"));
        }
        IEnumerable<Wait> Every(string what)
        {
            while (true)
            {
                yield return Wait.NextFrame;
                seen.Add(what);
            }
        }
        owner.StartRoutine(Starter());
        // Started after the routine that stops it, so it is still waiting for its turn in that
        // pass and must add nothing.
        stopped = owner.StartRoutine(Every("stopped routine"));
        var first = true;
        Tween.Float(
            0,
            1,
            1,
            _ =>
            {
                if (!first)
                    return;
                // The callback runs on every update, but the kill and the new tween must happen
                // once.
                first = false;
                killed!.Kill();
                Tween.Delay(0, () => seen.Add("new tween"));
            }
        );
        killed = Tween.Float(0, 1, 1, _ => seen.Add("killed tween"));

        _host.Frames(3);

        Assert.Equal(["new routine", "new tween", "new routine"], seen);
    }

    [Fact]
    public void ASleepingMachineIsAPauseBeforeTheGapAndAResumeAfterIt()
    {
        Probe("a");
        _host.Frames();
        Take();

        _host.Clock.Advance(TimeSpan.FromHours(2));
        _host.Frames();
        _host.Host.Quit();

        // The pause hook still sees the time before the gap, 12:00, and the resume hook the time
        // after it. Quitting sends a pause of its own first.
        Assert.Equal("a.pause@12:00 a.resume@14:00 a.update a.pause@14:00 a.quit", Take());
        Assert.True(Time.UnscaledElapsed < 1);
    }

    [Fact]
    public void RoutinesFollowTheirClockAndEndWithTheirNode()
    {
        var owner = Probe("a");
        var steps = new List<string>();
        IEnumerable<Wait> Steps()
        {
            // At a scale of 4, two scaled seconds last 0.5 real ones, and the real second after
            // them ends at 1.5 whatever the scale.
            yield return Wait.Seconds(2);
            steps.Add($"{Time.UnscaledElapsed:0.0}");
            yield return Wait.RealSeconds(1);
            steps.Add($"{Time.UnscaledElapsed:0.0}");
            yield return Wait.RealSeconds(1);
            steps.Add("too late");
        }
        Time.Scale = 4;
        owner.StartRoutine(Steps());

        _host.Run(2);
        // Switching off at 2 seconds ends the routine for good. Its last step was due at 2.5 and
        // must not come, though the node is active again at once.
        owner.Node.Active = false;
        owner.Node.Active = true;
        _host.Run(2);

        Assert.Equal(["0.5", "1.5"], steps);
    }

    /// <summary>
    /// The list is handed over inside Add, so that the create hook already lands in it.
    /// </summary>
    private Probe Probe(string name, SceneNode? parent = null) =>
        new SceneNode(name, parent).Add<Probe>(probe => probe.Calls = _calls);

    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
