/*
 * Runs hostile, runaway and randomly damaged scripts and checks that they end in a ScriptError,
 * that the game state they touched keeps its limits, and that later scripts still run. Most tests
 * pass a source to the inherited Failure, which demands the error and returns its joined messages,
 * and then look for the expected reason. The constructor puts a Machine on a node named Saw, which
 * the sources reach by that name. Two tests go the other way and check that in-place changes and a
 * long ordinary script are still allowed.
 */
using System.Text.RegularExpressions;
using CsCheck;

namespace Vintra.Tests;

public class SandboxTests : ScriptTest
{
    /// <summary>
    /// The list holds 1000 references to one text of a million characters, so it needs little
    /// memory, yet its items add up to a billion characters to compare. Both `a` and `s` stay
    /// declared for the statement appended after it.
    /// </summary>
    private const string ManyLongTexts =
        "string s = new string('x', 1000000); List<string> a = new List<string>(); while (a.Count < 1000) a.Add(s); ";

    /// <summary>
    /// Runs after the base constructor, so the host and the usings are in place before the node is
    /// made.
    /// </summary>
    public SandboxTests() => new SceneNode("Saw").Add<Machine>();

    /// <summary>
    /// The columns are the text before, the core, the text after and the repeat count: the first
    /// row gives 5000 opening brackets, a 1 and 5000 closing ones. The last row opens comments
    /// without closing them, so the semicolon added later is swallowed too.
    /// </summary>
    public static TheoryData<string, string, string, int> LongTexts =>
        new()
        {
            { "(", "1", ")", 5000 },
            { "{", "", "}", 5000 },
            { "-", " 1", "", 20_000 },
            { "1 + ", "1", "", 20_000 },
            { "$a = ", "1", "", 20_000 },
            { "x => ", "1", "", 20_000 },
            { "true ? 1 : ", "1", "", 20_000 },
            { "if (true) ", "1", "", 20_000 },
            { "if (false) 1; else ", "1", "", 20_000 },
            { "(int)", "1", "", 20_000 },
            { "(a)-", "1", "", 20_000 },
            { "a<", "int", ">", 20_000 },
            { "", "1", ".ToString()", 20_000 },
            { "", "new int[0]", "[]", 20_000 },
            { "/* ", "", "", 100_000 },
        };

    /// <summary>
    /// A source that runs to its end fails the test inside Failure, which insists on a ScriptError;
    /// the check here only adds that there is a message. Smuggled is declared as object but holds a
    /// FileInfo, so those rows cover a value whose declared type does not give it away.
    /// </summary>
    [Theory]
    [InlineData("Saw.Name.GetType();")]
    [InlineData("new TestObject().GetType();")]
    [InlineData("typeof(int).Assembly;")]
    [InlineData("typeof(int).Native;")]
    [InlineData("Math.Sqrt.overloads;")]
    [InlineData("Saw.Machine.Stopped.Method;")]
    [InlineData("Machine.Smuggled.FullName;")]
    [InlineData("Machine.Smuggled.Delete();")]
    [InlineData("function f = (object x) => Machine.Inspect(x); f(null); f(Machine.Smuggled);")]
    [InlineData("System.IO.File.Delete(\"x\");")]
    [InlineData("using System.Environment; Environment.Exit(1);")]
    [InlineData("using Engine.Application; Application.OpenUrl(\"x\");")]
    [InlineData("using Engine.WebRequest; WebRequest.Get(\"x\", 1);")]
    [InlineData("new Engine.Sprite(\"x\", \"<svg viewBox='0 0 1 1'/>\");")]
    [InlineData("Saw.Machine.Secret;")]
    [InlineData("Saw.Secret = \"x\";")]
    [InlineData("Saw.Machine.set_Secret(\"x\");")]
    [InlineData("Saw.Serial = 1;")]
    [InlineData("Saw.Model = \"x\";")]
    [InlineData("Saw.Children.Add(Saw);")]
    public void ScriptsReachTheGameAndNothingElse(string source) => Assert.NotEmpty(Failure(source));

    [Theory]
    [InlineData("for (;;) { }", "loop passes and calls")]
    [InlineData("void f() { f(); } f();", "nested more than")]
    [InlineData("int[] a = new int[2000000000];", "cannot allocate")]
    [InlineData("new byte[100000, 100000];", "cannot allocate")]
    [InlineData("new List<long>(1000000000);", "cannot allocate")]
    [InlineData("string s = \"x\"; for (;;) s += s;", "cannot allocate")]
    [InlineData("\"x\".PadLeft(1000000000);", "cannot allocate")]
    [InlineData("string s = new string('x', 50000); s.Replace(\"x\", s);", "cannot allocate")]
    [InlineData("List<int> a = new List<int> { 1 }; for (;;) a.AddRange(a);", "cannot allocate")]
    [InlineData("1.ToString(\"D999999999\");", "too long a text")]
    [InlineData("new string('x', 3000000).IndexOf(new string('x', 1000000) + \"y\");", "too long to search")]
    [InlineData("List<object> a = new List<object>(); for (;;) a.Add(new long[1000000]);", "too much memory")]
    [InlineData("SceneNode n = Saw; for (;;) n = new SceneNode(\"n\", n);", "nested too deeply")]
    [InlineData("for (;;) new SceneNode(\"n\").Destroy();", "cannot keep more than")]
    [InlineData("for (;;) SceneNode.Template(\"n\");", "cannot keep more than")]
    [InlineData("for (;;) new SceneNode(\"n\").DestroyNow();", "made more than 30000 scene objects")]
    [InlineData("Saw.Position = new Vector3(0.0 / 0.0, 0, 0);", "Position takes no number beyond")]
    [InlineData("Saw.Layer = -1;", "Layers go from 0 to 31")]
    [InlineData("Debug.Log(new string('x', 20000));", "takes no text of more than")]
    [InlineData(ManyLongTexts + "a.Contains(s);", "too long to search")]
    [InlineData(ManyLongTexts + "a.Sort();", "too long to search")]
    public void ARunawayScriptFailsAndTheNextOneRuns(string source, string reason)
    {
        // The reason may stand anywhere in the chain of messages, because Failure joins the outer
        // and inner ones.
        Assert.Contains(reason, Failure(source));
        // Uses the same context right after the failure: 1000 loop passes must succeed, so what
        // the runaway script used up may not count against the next run.
        Assert.Equal(1000, Run("int n; while (n < 1000) n++; $r = n;"));
    }

    /// <summary>
    /// The value 1.0e300 is finite as a double but becomes infinity as a float, so it must be
    /// refused just like 1.0 / 0.0. Adding 9 to a Gears of 10 gives 19, which shows that compound
    /// assignment is checked as well.
    /// </summary>
    [Theory]
    [InlineData("Saw.Gears = 0;", "Gears takes only numbers from 1 to 10")]
    [InlineData("Saw.Gears += 9;", "Gears takes only numbers from 1 to 10")]
    [InlineData("Saw.Load = 1.0 / 0.0;", "Load takes only finite numbers")]
    [InlineData("Saw.Load = 1.0e300;", "Load takes only finite numbers")]
    public void AFieldKeepsItsValueWhenAScriptStoresOneItsBoundsExclude(string source, string reason)
    {
        // Valid values are stored first, so the failure can only come from the appended statement.
        // Failure is not used here because it would empty the error log that is checked below.
        var failure = Assert.Throws<ScriptError>(() => Run("Saw.Gears = 10; Saw.Load = 2.5; " + source));
        Assert.Equal(reason, failure.Message);
        // Its message says it all, so the nodes on the way write nothing.
        Assert.Empty(Host.TakeErrors());
        // Stores the lowest allowed value and then adds to it, which shows that the bound itself
        // is accepted and the field is still writable.
        Assert.Equal(2, Run("Saw.Gears = 1; Saw.Gears += 1; $r = Saw.Gears;"));
        // Still the 2.5 stored before the failure, so the refused number never reached the field.
        Assert.Equal(2.5f, Run("$r = Saw.Load;"));
    }

    /// <summary>
    /// Dials starts as [1], so the loop adds 0 and 1 and is refused at 2. Marks also starts with 1,
    /// so adding 0 makes two items, 1 is a duplicate, 2 makes three and 3 is refused.
    /// </summary>
    [Theory]
    [InlineData("Saw.Machine.Parts = new List<TestObject>();", "game's own")]
    [InlineData("Saw.Machine.Parts.Add(new TestObject());", "game's own")]
    [InlineData("Saw.Machine.Parts[0] = new TestObject();", "game's own")]
    [InlineData("List<TestObject> p = Saw.Machine.Parts; p.Clear();", "game's own")]
    [InlineData("Saw.Machine.Dials = new List<int>();", "game's own")]
    [InlineData("for (int i = 0; i < 10; i++) Saw.Machine.Dials.Add(i);", "holds at most 3")]
    [InlineData("Saw.Machine.Dials.AddRange(new List<int> { 5, 6, 7 });", "holds at most 3")]
    [InlineData("for (int i = 0; i < 10; i++) Saw.Machine.Marks.Add(i);", "holds at most 3")]
    [InlineData(
        "Saw.Machine.Dials.Insert(0, 5); Saw.Machine.Dials.Insert(0, 5); Saw.Machine.Dials.Insert(0, 5);",
        "at most"
    )]
    public void KeptStateIsChangedOnlyInPlace(string source, string reason)
    {
        Assert.Contains(reason, Failure(source));
        // Reads the component directly instead of through a script, so the counts show what the
        // game itself would see after the refusal.
        var machine = SceneNode.Find("Saw")!.Require<Machine>();
        Assert.InRange(machine.Dials.Count, 1, 3);
        Assert.Single(machine.Parts);
        Assert.InRange(machine.Marks.Count, 1, 3);
    }

    [Fact]
    public void KeptStateKeepsItsValuesOpen()
    {
        // Dials goes from [1] to [9], [9, 2], [9, 2, 3], then [2, 3] after the removal, which
        // frees room for 4. The second Add(3) on the full Marks is a duplicate and must not fail.
        // The copy `mine` grows to 103 items, because the limit belongs to the component's list
        // and not to lists made from it.
        Run(
            """
            Saw.Machine.Parts[0].a = 5;
            Saw.Machine.Dials[0] = 9;
            Saw.Machine.Dials.Add(2);
            Saw.Machine.Dials.Add(3);
            Saw.Machine.Dials.Remove(9);
            Saw.Machine.Dials.Add(4);
            Saw.Machine.Marks.Add(2);
            Saw.Machine.Marks.Add(3);
            Saw.Machine.Marks.Add(3);
            List<int> mine = new List<int>(Saw.Machine.Dials);
            for (int i = 0; i < 100; i++) mine.Add(i);
            """
        );
        var machine = SceneNode.Find("Saw")!.Require<Machine>();
        Assert.Equal([2, 3, 4], machine.Dials);
        Assert.Equal(5, machine.Parts[0].a);
        // Sorted first, since a HashSet promises no order.
        Assert.Equal([1, 2, 3], machine.Marks.Order());
    }

    [Theory]
    [MemberData(nameof(LongTexts))]
    public void EndlessNestingFails(string before, string core, string after, int times) =>
        Assert.StartsWith("Failed ", Failure($"{Repeat(before, times)}{core}{Repeat(after, times)};"));

    /// <summary>
    /// Each call evaluates 990 additions whose first operand is the next call, so expression depth
    /// and call depth multiply. A real stack overflow would end the whole test process, as .NET
    /// cannot catch it.
    /// </summary>
    [Fact]
    public void DeepExpressionsInsideDeepCallsFailWithoutOverflowingTheStack() =>
        Assert.Contains("nested", Failure($"int f() => f(){Repeat(" + 1", 990)}; f();"));

    [Fact]
    public void ALongButOrdinaryScriptIsWithinTheLimits()
    {
        // Only the last of the 40 branches matches n = 39 and adds Max(40 * 2, 3) = 80; 50 copies
        // of the ladder give 4000. The `{ }` appended to each copy completes its trailing else.
        string ladder = string.Concat(
            Enumerable.Range(0, 40).Select(i => $"if (n == {i}) {{ $r += (int)Math.Max((n + 1) * 2, 3); }} else ")
        );
        Assert.Equal(4000L, Run($"int n = 39; $r = 0; {Repeat(ladder + "{ }", 50)}"));
    }

    [Fact]
    public void MutatedScriptsEndInAResultOrAScriptError()
    {
        // Cuts the self-test at its EXPECT lines, then each group at non-word characters. The
        // capturing group keeps those characters as pieces, so joining them gives the group back
        // unchanged.
        string[][] groups =
        [
            .. Regex.Split(SelfTest.Load().Text, "EXPECT.*").Select(group => Regex.Split(group, @"(\W)")),
        ];
        // Duplicates stay in, so pieces that are frequent in the self-test are also drawn more
        // often.
        string[] vocabulary =
        [
            .. groups.SelectMany(pieces => pieces),
            .. "? ?? => # @ ` \\ is as typeof return Saw 1.x".Split(' '),
        ];
        var edits = Gen.Select(Gen.Int[0, 10_000], Gen.Int[0, 3], Gen.OneOfConst(vocabulary));
        var mutated = Gen.Select(
            Gen.OneOfConst(groups),
            edits.Array[1, 4],
            (pieces, changes) =>
            {
                // Works on a copy, because the same group is drawn again for other samples.
                var text = pieces.ToList();
                foreach (var (place, removed, inserted) in changes)
                {
                    // The remainder brings any place into range. The count cannot be zero: a split
                    // gives at least one piece, and each change inserts one after removing.
                    int at = place % text.Count;
                    // With 5 pieces, place 4 and 3 to remove, only 1 is removed; the insertion
                    // then lands at the end.
                    text.RemoveRange(at, Math.Min(removed, text.Count - at));
                    text.Insert(at, inserted);
                }
                return string.Concat(text);
            }
        );
        var soup = Gen.OneOfConst(vocabulary).Array[1, 30].Select(words => string.Join(' ', words));
        // The undamaged text must run as one script first, and its declarations stay in the
        // context for the damaged ones.
        Run(Regex.Replace(SelfTest.Load().Text, "EXPECT.*", ""));

        // Listing `mutated` twice gives it half of the draws. One thread is used because the
        // samples share one context and host.
        Gen.OneOf(mutated, mutated, soup, Gen.String)
            .Sample(
                source =>
                {
                    try
                    {
                        // Only ScriptError is caught, so an exception of another type fails the
                        // sample.
                        Run(source);
                    }
                    catch (ScriptError failure)
                    {
                        Assert.IsNotType<NullReferenceException>(failure.GetBaseException());
                    }
                },
                iter: 2000,
                threads: 1
            );
        Host.TakeErrors();
    }

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}
