/*
 * Checks what statements do by the trace they leave in `$r`, and what a context keeps between
 * runs. It also covers the self-test runner, with the shipped text and with a small one that fails
 * on purpose. The tests go through the inherited Run, Value and Failure, except those that call
 * RunTests and read the host's log.
 */
namespace Vintra.Tests;

public class StatementTests : ScriptTest
{
    /// <summary>
    /// `$r` starts as an empty text, so += appends and the result shows the order of steps: in the
    /// second row 1 is added, 2 skipped, 3 added and 4 breaks, giving "13". Storing 2.7 in an int
    /// array rounds to 3, while the assignment itself still yields 2.7, hence "2.73".
    /// </summary>
    [Theory]
    [InlineData("if (true) if (false) $r += 1; else $r += 2;", "2")]
    [InlineData("int i; while (true) { if (++i > 3) break; if (i == 2) continue; $r += i; }", "13")]
    [InlineData("do { $r += 1; continue; } while (false);", "1")]
    [InlineData("int i, j; for (i = 0, j = 9; i < 2; i++, j--) $r += i + \"\" + j;", "0918")]
    [InlineData("for (;;) { $r += 1; break; }", "1")]
    [InlineData("switch (2) { case 1: $r += 1; case 2: $r += 2; case 3: $r += 3; break; default: $r += 4; }", "23")]
    [InlineData("switch (2) { default: $r += 0; case 1: $r += 1; }", "01")]
    [InlineData("for (int i; i < 4; i++) switch (i) { case 1: case 2: $r += i; break; }", "12")]
    [InlineData("for (int i; i < 2; i++) { switch (i) { default: continue; } $r += i; }", "01")]
    [InlineData("foreach (int c in \"ab\") $r += c;", "ab")]
    [InlineData(
        "Dictionary<string, int> d = new Dictionary<string, int>(); d[\"k\"] = 2.6; foreach (object p in d) $r += p.Key + p.Value; $r += d.Keys[0];",
        "k3k"
    )]
    [InlineData("int[] a = new int[1]; $r += a[0] = 2.7; $r += a[0];", "2.73")]
    [InlineData(
        "int[] a = { 1, 2.6, }; int[,] g = { { 1, 2 }, { 3, 4 } }; $r += a[1] + g[1, 0] * 10 + a.Length;",
        "35"
    )]
    [InlineData("$r += 1; return; $r += 2;", "1")]
    [InlineData("int find() { for (int i; ; i++) switch (i) { case 3: return i; } } $r += find();", "3")]
    [InlineData("int half(double x) => x / 2; $r += half(7, \"extra\");", "4")]
    [InlineData("void none() { } void bare(); $r += none() == bare();", "True")]
    [InlineData("function f = x => { return x * 2; }; $r += f(1.25);", "2.5")]
    [InlineData("function f = x => $r += x; $r = (f(1) ?? \"none\") + $r;", "none1")]
    [InlineData("int sum(int n) => n == 0 ? 0 : n + sum(n - 1); $r += sum(150);", "11325")]
    [InlineData("{ int a = 1; } if (true) { int a = 2; } $r += a;", "1")]
    [InlineData("void f() { int $kept = 5; } f(); $r += $kept;", "5")]
    [InlineData("int Math = 3; $r += Math;", "3")]
    [InlineData("foreach (object x in new object[] { 1, \"2\", (int)3 }) $r += Machine.Number(x);", "floatfloatfloat")]
    [InlineData("int next() => ++$n; int $n; $r += next().ToString() + $n;", "11")]
    public void StatementsLeaveTheirTrace(string source, string expected) =>
        Assert.Equal(expected, Run("$r = \"\";" + source));

    /// <summary>
    /// Failure puts the innermost message last, so the end of the text is the root cause. In the
    /// third row even a lambda called inside `outer` cannot see its parameter.
    /// </summary>
    [Theory]
    [InlineData("if (true) { int a; } a;")]
    [InlineData("for (int a; a < 1; a++) { } a;")]
    [InlineData("void outer(int a) { function inner = () => { return a; }; inner(); } outer(1);")]
    public void ALocalIsNotSeenFromOutsideOrFromALambda(string source) =>
        Assert.EndsWith("Invalid identifier a", Failure(source));

    [Fact]
    public void AContextKeepsDeclarationsForLaterScriptsButNotTheirFlow()
    {
        // The stray break ends this run without an error and must not affect the next one.
        Run("int kept = 4; $x = 5; break;");

        Assert.Equal(9L, Run("$r = 0; $r = kept + $x;"));
        Assert.Null(new ScriptContext().GetVariable("$x"));
    }

    [Fact]
    public void AUsingCountsFromWhereItIsBuiltEvenIfTheBuildThenFails()
    {
        // The using stands after the first use of the type, so the build fails before reaching it.
        Assert.Contains("Failed parsing Namespace or Type", Failure("TestObjectBase a; using Test.TestObjectBase;"));
        // Here the using is built before `var x;` fails, and it still counts for the next script.
        Failure("using Test.TestObjectBase; var x;");
        Assert.Equal(0, Value("new TestObjectBase().b"));
    }

    [Fact]
    public void TheShippedSelfTestPasses()
    {
        string text = SelfTest.Load().Text;
        ScriptContext.GlobalContext.RunTests(text);
        // Splitting at n marks gives n + 1 pieces, hence the minus one; the log must hold that
        // many "Test OK" entries and nothing else.
        Assert.Equal(
            Enumerable.Repeat("Test OK", text.Split("\nEXPECT").Length - 1),
            Host.Log.Select(entry => entry.Message)
        );
    }

    [Fact]
    public void TheSelfTestReportsEachGroupAndGoesOn()
    {
        // Four groups: the number 3 in `$result` is reported as null, `var x;` does not build, "
        // 1,5" matches "1.5", and the empty last group still sees the " 1,5" left before it.
        Context.RunTests(
            "$result = 3;\r\nEXPECT \"3\"\nvar x;\nEXPECT \"x\"\n$result = \" 1,5\";\n  EXPECT \"1.5\"\nEXPECT \"2\"\n$never = 1;"
        );

        Assert.Collection(
            Host.TakeErrors(),
            line => Assert.Equal("Test Failed 3\n Incorrect Output : null", line),
            line => Assert.StartsWith("Test Failed x\nFailed Building Script AST\n", line),
            line => Assert.Equal("Test Failed 2\n Incorrect Output :  1,5", line)
        );
        Assert.True(Host.Logged("Test OK"));
        // Statements after the last EXPECT belong to no group and are not run.
        Assert.Null(Context.GetVariable("$never"));
        // An EXPECT without its closing quote throws instead of being reported as a failed group.
        Assert.Throws<ScriptError>(() => Context.RunTests("EXPECT \"3"));
    }
}
