/*
 * Checks the bounds on what a script may cost: parser effort, syntax errors, running time, scene
 * objects and time spent in callbacks. It also checks that scripts can remove only what they made
 * themselves. Tests tighten Script.Limits or open a ScriptDeadline, let a script go too far, and
 * then look at the refusal and at what is still alive. Callbacks are registered in the global
 * context and report through $calls.
 */
namespace Vintra.Tests;

/// <summary>What keeps a hostile or mistaken script from stalling the game, burying it or breaking it.</summary>
public class LimitsTests : ScriptTest
{
    private readonly Machine _machine;

    /// <summary>
    /// Both nodes are made from C#, so they count as the game's and scripts may not remove them.
    /// </summary>
    public LimitsTests()
    {
        _machine = new SceneNode("Saw").Add<Machine>();
        new SceneNode("Blade", _machine.Node);
    }

    private static object? Calls => ScriptContext.GlobalContext.GetVariable("$calls");

    // Each of these made the parser read far ahead at every token, or logged a line for each.
    [Theory]
    [InlineData("$a = ", "! ", "operators in a row")]
    [InlineData("f(1, ", "* ", "operators in a row")]
    [InlineData("x(", "new ", "operators in a row")]
    [InlineData("$a = a", ". ", "operators in a row")]
    [InlineData("$a = 1 ", "] ", "more than 20 syntax errors")]
    [InlineData("f(1, ", "1 ", "more than 20 syntax errors")]
    [InlineData("", ") ", "more than 20 syntax errors")]
    [InlineData("x(", "' ", "more than 20 syntax errors")]
    [InlineData("", "$a = 1\n", "more than 20 syntax errors")]
    public void AHostileTextIsRefusedWholeInOneLine(string start, string repeated, string reason)
    {
        // Repeats the fragment until the text is about 100,000 characters long, whatever the
        // fragment's length.
        string source = start + string.Concat(Enumerable.Repeat(repeated, 100_000 / repeated.Length));
        Assert.Contains(reason, Failure(source));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AFewSyntaxErrorsAreWarningsAndTheRestRuns()
    {
        // The stray ) and ] cost one warning each, and both statements still run: 1 + 2 = 3. The
        // empty statements are no errors, and eight signs in a row are still allowed.
        Assert.Equal(3L, Run("$r = 1 ) ; $r = $r + 2 ] ;" + string.Concat(Enumerable.Repeat("; ", 20))));
        Assert.Equal(2, Warnings.Count);
        Assert.Equal(1L, Value("- - - - - - - - 1"));
    }

    [Fact]
    public void CompilingKeepsToTheDeadline()
    {
        using (ScriptDeadline.Start(TimeSpan.Zero))
            Assert.Contains("No time was left for scripts", Failure("$r = 1;"));
        Assert.Equal(1L, Value("1"));
    }

    [Fact]
    public void RunawayScriptsLeaveTimeForTheNextOnes()
    {
        // The step limit is lifted so that only time can stop the loops. Each script gets a
        // quarter of what is left: 0.25 s of the first second, then 0.75 / 4 = 0.1875 s. The
        // remaining time therefore shrinks without being used up, and the third script can finish.
        Script.Limits = new() { Steps = int.MaxValue };
        using (ScriptDeadline.Start(TimeSpan.FromSeconds(1)))
        {
            Assert.Contains("The script ran for more than 0.25 s", Failure("for (;;) { }"));
            Assert.Contains("The script ran for more than 0.18", Failure("for (;;) { }"));
            Assert.Equal(1000, Run("int n; while (n < 1000) n++; $r = n;"));
            Assert.False(ScriptDeadline.HasPassed);
        }
        Assert.Null(ScriptDeadline.Left);
    }

    /// <summary>
    /// The skipped callbacks stay registered, and one error reports all three, so the Start after
    /// the deadline gives "ccc".
    /// </summary>
    [Fact]
    public void PastTheDeadlineAnEventCallsNoCallbackAndKeepsThemForLater()
    {
        Global(
            "$calls = \"\"; Saw.Started = new ScriptEvent(); for (int i = 0; i < 3; i++) Saw.Started.AddCallback(() => $calls += \"c\");"
        );
        using (ScriptDeadline.Start(TimeSpan.Zero))
            _machine.Start();
        Assert.Contains("3 callbacks were not called", Assert.Single(Host.TakeErrors()));

        _machine.Start();
        Assert.Equal("ccc", Calls);
    }

    /// <summary>
    /// An object that a script obtains through a game method, such as Saw/Hi from Announce, also
    /// counts as the game's.
    /// </summary>
    [Theory]
    [InlineData("Saw.Destroy();", "destroy the scene object Saw")]
    [InlineData("Saw.DestroyNow();", "destroy the scene object Saw")]
    [InlineData("Blade.Active = false;", "switch off the scene object Saw/Blade")]
    [InlineData("Saw.Machine.Enabled = false;", "switch off the component Saw (Machine)")]
    [InlineData("Saw.Machine.Destroy();", "destroy the component Saw (Machine)")]
    [InlineData("Saw.Machine.StopAllRoutines();", "halt the component Saw (Machine)")]
    [InlineData("Saw.Machine.Announce(\"Hi\"); Saw/Hi.Destroy();", "destroy the scene object Saw/Hi")]
    public void ScriptsCannotTakeAwayWhatTheGameMade(string source, string refusal)
    {
        Assert.Contains($"A script may not {refusal}, which the game made", Failure(source));
        // A frame passes first, so that a removal put off until then would show up in the checks
        // below.
        Host.Frames();
        Assert.True(_machine.IsLive);
        Assert.True(_machine.Node.FindChild("Blade")!.ActiveInHierarchy);
    }

    [Fact]
    public void ScriptsTakeAwayWhatTheyMade()
    {
        Run(
            """
            Saw.Active = true;
            SceneNode made = new SceneNode("Made");
            SceneNode below = new SceneNode("Below", made);
            below.Active = false;
            SceneNode.Template("Pattern").DestroyNow();
            ScriptHook.SetHook(Saw, "EachFrame", () => { });
            made.Destroy();
            """
        );
        Host.Frames();
        Assert.Null(SceneNode.Find("Made"));
        Assert.True(_machine.IsLive);
    }

    [Fact]
    public void WhatGameCallsMakeCountsAgainstTheCaps()
    {
        Assert.Contains("cannot keep more than 10000 scene objects", Failure("for (;;) Saw.Machine.Announce(\"Hi\");"));
        // The upper end is the cap of 10,000 plus Blade, which was there before; the lower end
        // shows that the loop got far before it was stopped.
        Assert.InRange(_machine.Node.Children.Count, 5000, 10_001);
    }

    [Fact]
    public void AHookThatBuriesTheGameIsRemoved()
    {
        Script.Limits = new() { SceneObjectsKept = 1000 };
        // At 200 objects a frame the cap of 1000 is reached after about five frames; unchecked,
        // twenty frames would make 4000.
        Global(
            "ScriptHook.SetHook(Saw, \"EachFrame\", () => { for (int i = 0; i < 200; i++) Saw.Machine.Announce(\"Hi\"); });"
        );

        Host.Frames(20);

        Assert.Contains("cannot keep more than 1000", string.Join('\n', Host.TakeErrors()));
        Assert.Contains("was removed", Assert.Single(Warnings));
        Assert.InRange(_machine.Node.Children.Count, 500, 1000);
    }

    [Fact]
    public void AFrameHookThatTakesMuchOfEachFrameIsRemoved()
    {
        Script.Limits = new() { CallbackBurst = TimeSpan.FromMilliseconds(100) };
        Global(
            """
            $calls = "";
            ScriptHook.SetHook(Saw, "EachFrame", () => { $calls += "s"; Machine.Wait(30); });
            ScriptHook.SetHook(Blade, "EachFrame", () => { $calls += "b"; });
            """
        );

        Host.Frames(40);

        Assert.Contains("holding up the game", Assert.Single(Host.TakeErrors()));
        // Over 40 frames Blade's cheap hook alone would add 40 letters, so at most 30 means that
        // it was dropped along with the slow one.
        Assert.InRange(Calls!.ToString()!.Length, 1, 30);
    }

    /// <summary>
    /// One letter for each of the 200 frames shows that small costs do not add up to a removal.
    /// </summary>
    [Fact]
    public void AHookThatTakesLittleOfEachFrameStays()
    {
        Global("$calls = \"\"; ScriptHook.SetHook(Saw, \"EachFrame\", () => { $calls += \"s\"; });");
        Host.Frames(200);
        Assert.Equal(200, Calls!.ToString()!.Length);
    }

    private static void Global(string source) => new Script(source).Run();
}
