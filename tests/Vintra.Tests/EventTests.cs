/*
 * Checks how script functions are called back, first through a ScriptEvent that a component fires
 * and then through hooks on scene objects. Scripts run in the global context and append to $calls,
 * which the tests read back, so the text shows which callbacks ran, in what order and with which
 * arguments. The later tests cover callbacks that fail, run away, change the event or breed new
 * hooks.
 */
namespace Vintra.Tests;

public class EventTests : ScriptTest
{
    private readonly Machine _machine;

    /// <summary>
    /// xUnit builds a new instance for each test, so each begins with an empty $calls and a new
    /// event. Function b shows its arguments: called with none, it appends its default mark and a
    /// speed of 0, hence "b0".
    /// </summary>
    public EventTests()
    {
        _machine = new SceneNode("Saw").Add<Machine>();
        Global(
            """
            $calls = "";
            Saw.Started = new ScriptEvent();
            void a() { $calls += "a"; }
            void b(int speed, string mark = "b") { $calls += mark + speed; }
            void named(SceneNode node) { $calls += node.Name; }
            """
        );
    }

    private static object? Calls => ScriptContext.GlobalContext.GetVariable("$calls");

    /// <summary>
    /// In the second case a, b, a loses only its first a and leaves "b0a"; SetCallback replaces the
    /// whole list, and removing an absent callback does nothing.
    /// </summary>
    [Theory]
    [InlineData("e.AddCallback(a); e.AddCallback(b); e.AddCallback(a);", "ab0a")]
    [InlineData("e.AddCallback(a); e.AddCallback(b); e.AddCallback(a); e.RemoveCallback(a);", "b0a")]
    [InlineData("e.AddCallback(a); e.AddCallback(a); e.SetCallback(b);", "b0")]
    [InlineData("e.RemoveCallback(a);", "")]
    public void CallbacksRunInOrderWithTheArgumentsTheyDeclare(string setUp, string expected)
    {
        Global("ScriptEvent e = Saw.Started;" + setUp);
        _machine.Start();
        Assert.Equal(expected, Calls);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheNextOneRuns()
    {
        Global("Saw.Started.AddCallback(() => Machine.Jam()); Saw.Started.AddCallback(a);");
        _machine.Start();
        Assert.Equal("a", Calls);
        Assert.Contains("jammed", Host.TakeErrors()[^1]);
    }

    /// <summary>
    /// The first callback replaces the list with b, so the first Start throws to its caller before
    /// a is reached. The second Start finds b alone.
    /// </summary>
    [Fact]
    public void ChangingAnEventWhileItFiresStopsThatFiring()
    {
        Global("Saw.Started.AddCallback(() => Saw.Started.SetCallback(b)); Saw.Started.AddCallback(a);");
        Assert.Throws<ScriptError>(_machine.Start);
        _machine.Start();
        Assert.Equal("b0", Calls);
    }

    [Theory]
    [InlineData("while (true) { }")]
    [InlineData("Saw.Start(); Saw.Start();")]
    public void ARunawayCallbackIsStoppedAndDropped(string body)
    {
        Global($"Saw.Started.AddCallback(() => {{ {body} }}); Saw.Started.AddCallback(a);");
        _machine.Start();
        Assert.NotEmpty(Host.TakeErrors());
        _machine.Start();
        Assert.Equal("aa", Calls);
    }

    /// <summary>
    /// SetHook replaces the earlier hook, so a is not heard, only named. $calls keeps growing, so
    /// each part shows the total so far: WhenDisabled is heard when the node is switched off and
    /// again when it is destroyed, giving "SawSaw".
    /// </summary>
    [Theory]
    [InlineData("EachFrame", "Saw|Saw|Saw|Saw")]
    [InlineData("WhenDisabled", "|Saw|Saw|SawSaw")]
    [InlineData("WhenEnabled", "||Saw|Saw")]
    [InlineData("WhenDestroyed", "|||Saw")]
    public void AHookHearsItsOwnNotification(string hook, string afterEachStep)
    {
        Global($"ScriptHook.SetHook(Saw, \"{hook}\", a); ScriptHook.SetHook(Saw, \"{hook}\", named);");
        var node = _machine.Node;
        Action[] steps = [() => Host.Frames(), () => node.Active = false, () => node.Active = true, node.DestroyNow];

        var heard = new List<object?>();
        foreach (var step in steps)
        {
            step();
            heard.Add(Calls);
        }

        Assert.Equal(afterEachStep, string.Join('|', heard));
    }

    /// <summary>
    /// Steps of 0.1 s fall due three times within 0.35 s.
    /// </summary>
    [Fact]
    public void ThePhysicsHookFollowsThePhysicsStep()
    {
        Global("ScriptHook.AddHook(Saw, \"EachPhysicsStep\", a);");
        Time.PhysicsStep = 0.1f;
        Host.Run(0.35);
        Assert.Equal("aaa", Calls);
    }

    /// <summary>
    /// Blade is a child of Saw with a hook of its own, which goes only when ClearHooks is told to
    /// include children.
    /// </summary>
    [Theory]
    [InlineData("RemoveHook(Saw, \"EachFrame\", a)", "Blade")]
    [InlineData("ClearHook(Saw, \"EachFrame\")", "Blade")]
    [InlineData("ClearHook(Saw, \"WhenEnabled\")", "aBlade")]
    [InlineData("ClearHooks(Saw, false)", "Blade")]
    [InlineData("ClearHooks(Saw, true)", "")]
    public void HooksCanBeTakenOff(string removal, string expected)
    {
        Global(
            $"ScriptHook.AddHook(Saw, \"EachFrame\", a); ScriptHook.AddHook(new SceneNode(\"Blade\", Saw), \"EachFrame\", named); ScriptHook.{removal};"
        );
        Host.Frames();
        Assert.Equal(expected, Calls);
    }

    [Theory]
    [InlineData("ScriptHook.ClearHook(Saw, \"eachFrame\");", "Invalid Hook eventName eachFrame")]
    [InlineData("ScriptHook.ClearHooks(null, true);", "A hook needs a scene object")]
    public void AHookNeedsAnObjectAndAKnownName(string source, string message) =>
        Assert.EndsWith(message, Failure(source));

    /// <summary>
    /// Each destroyed object makes another with the same hook, so the chain has no end. Stopping it
    /// also drops a, which had nothing to do with it; b is added afterwards and works.
    /// </summary>
    [Fact]
    public void HooksThatSetEachOtherOffForEverCostAllCallbacksAndNotTheGame()
    {
        Global(
            """
            void breed() { SceneNode n = new SceneNode("n"); ScriptHook.AddHook(n, "WhenDestroyed", breed); n.Destroy(); }
            breed();
            Saw.Started.AddCallback(a);
            """
        );

        Host.Frames();
        Global("Saw.Started.AddCallback(b);");
        _machine.Start();

        Assert.Contains("holding up the game", Assert.Single(Host.TakeErrors()));
        Assert.Equal("b0", Calls);
    }

    private static void Global(string source) => new Script(source).Run();
}
