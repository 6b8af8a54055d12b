/*
 * Checks how configuration text is parsed, applied and rewritten as script code, without starting
 * a game. Several tests go through Apply, which parses the text, applies panel A and reads back
 * the global script variable $log; the others call ParseConfig and look at panels or substituted
 * code. Parsing has to come first, since it also supplies the aliases that the static
 * ReflectionPatcher substitutes. Errors and warnings are read from the host.
 */
using Vintra;

namespace Quillmoor.Game.Tests;

/// <summary>The language alone, without a game around it: scripts leave their trace in <c>$log</c>.</summary>
public sealed class ConfigLanguageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case inherits panels from another. The
    /// minversion and maxversion tags are compared with this version.
    /// </summary>
    private readonly TestHost _host = new(options => options with { Version = "1.9.3" });
    private readonly ConfigManager _config = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// $log starts as a string, so += appends digits and the trace shows the order. In the third
    /// row the named script waits for run: 2 comes first, then 1 from the top level and 1 from
    /// panel A. In the sixth, panel B and the second panel A leave no trace.
    /// </summary>
    [Theory]
    [InlineData("$log+=1;:\n$log += \"//\" // note\n/* $log += 3\n*/ $log += @\"/*\"", "1///*")]
    [InlineData("#SCRIPT\n$log += 1;\n$log += 2;\n#EndScript", "12")]
    [InlineData("#script a\n$log += 1;\n#endscript\n$log += 2\nrun a\npanel A:\nrun a", "211")]
    [InlineData("#script\n$log += 1;", "")]
    [InlineData("$log += 1\r$log += 2\r\r$log += 3\r// 4\r$log += 5", "1235")]
    [InlineData("config S\n$log += 1\npanel B\n$log += 2\npanel A\nset S\nset S\npanel A\n$log += 3", "11")]
    [InlineData("$log += X\n#alias X Y\n#alias Y 5", "5")]
    [InlineData("$log += 1.5#1 * 2", "3k")]
    public void ItemsApplyInFileOrder(string config, string trace) => Assert.Equal(trace, Apply(config));

    [Theory]
    [InlineData("  run ", "CFG> Line 2 : Missing script name\n  run ")]
    [InlineData("set x = 1", "CFG> Line 2 : Syntax error\nset x = 1")]
    [InlineData("/*\n\n*/#endscript", "CFG> Line 2 : Unrecognized sequence\n#endscript")]
    [InlineData("set Later", "CFG> Line 2 : Invalid Config Set [Later]\nset Later")]
    [InlineData("config S platform-android\npanel A\nset S", "CFG> Line 4 : Invalid Config Set [S]\nset S")]
    [InlineData("config S\nset S\npanel A\nset S", "CFG> Line 3 : Config Set [S] contains itself\nset S")]
    [InlineData("run nothing", "CFG> Missing script nothing")]
    [InlineData("Nobody.X = 1;", "CFG> Failed patching Nobody.X = 1\nInvalid identifier Nobody")]
    public void ABadLineIsReportedAndTheNextOneApplies(string lines, string error)
    {
        Assert.Equal("after", Apply(lines + "\n$log += \"after\""));
        Assert.Equal(error, _host.TakeErrors()[^1]);
    }

    /// <summary>
    /// The last number wins, so "10 2.5e1" gives 25, and an unmet condition gives 0. Version parts
    /// compare as numbers: 1.9.3 lies below 1.10.
    /// </summary>
    [Theory]
    [InlineData("", 100)]
    [InlineData("10 2.5e1", 25)]
    [InlineData("50 platform-android", 0)]
    [InlineData("50 platform-android Platform-Linux-Windows-macOS", 50)]
    [InlineData("minversion-1.9.3 maxversion-1.10", 100)]
    [InlineData("minversion-1.10 maxversion-2", 0)]
    [InlineData("MaxVersion-1,9", 0)]
    public void TagsSetAPanelsOdds(string tags, float odds)
    {
        _config.ParseConfig("panel A " + tags);
        Assert.Equal(odds, _config.GetPanel("A")!.Odds);
        Assert.Empty(_host.Log);
    }

    /// <summary>
    /// A panel that still exists is kept even at odds 0. A player whose panel is gone gets A, the
    /// first one, despite its odds of 0, while NotSet stays when no panel has odds.
    /// </summary>
    [Theory]
    [InlineData("", "Old", "Old")]
    [InlineData("panel A\npanel B 0", "B", "B")]
    [InlineData("panel A 0\npanel B", "Gone", "A")]
    [InlineData("panel A 0\npanel B platform-ios", "NotSet", "NotSet")]
    public void APlayerKeepsOrLosesAPanel(string config, string previous, string decided)
    {
        _config.ParseConfig(config);
        Assert.Equal(decided, _config.DecidePanel(previous));
    }

    [Fact]
    public void NewPlayersAreDrawnByTheOdds()
    {
        _config.ParseConfig("panel None 0\npanel A 30\npanel Below -30\npanel B 70\npanel Last 0");
        var drawn = Enumerable.Range(0, 2000).CountBy(_ => _config.DecidePanel("NotSet")).ToDictionary();
        Assert.Equal(["A", "B"], drawn.Keys.Order());
        // Odds of 30 against 70 make 600 of 2000 draws expected, with a standard deviation of
        // about 20. If the -30 were added to the total, A would come to about 857.
        Assert.InRange(drawn["A"], 540, 660);
    }

    /// <summary>
    /// Aliases chain, so Economy becomes Game.Settings and then the path, but they replace whole
    /// names that do not follow a dot. The Ping and Pong cycle ends after one step. In a verbatim
    /// string the backslash escapes nothing, so the literal closes there and 1#1 is code again.
    /// </summary>
    [Theory]
    [InlineData(
        "Economy.X = MyGame.X + Other.Game + Game2",
        "@Root/Manager.Settings.X = MyGame.X + Other.Game + Game2"
    )]
    [InlineData("x = \"Game \\\" Game\" + '\"' + Game", "x = \"Game \\\" Game\" + '\"' + @Root/Manager")]
    [InlineData("a+ + aa", "plus + aa")]
    [InlineData("Ping", "Pong")]
    [InlineData("x = 1.5#3 + 2#4", "x = HugeNumber.FromString(\"1.5#3\") + HugeNumber.FromString(\"2#4\")")]
    [InlineData("f(\"Order 5#2\", @\"\\\", 1#1)", "f(\"Order 5#2\", @\"\\\", HugeNumber.FromString(\"1#1\"))")]
    public void CodeIsRewrittenOutsideItsLiterals(string code, string rewritten)
    {
        _config.ParseConfig(
            "#alias Economy Game.Settings\n#alias Game /Root/Manager\n#alias a+ plus\n#alias Ping Pong\n#alias Pong Ping"
        );
        Assert.Equal(rewritten, ReflectionPatcher.SubstitutesAliases(code, true));
    }

    [Fact]
    public void AliasesAreNotExpandedOnceTheStartUpDeadlineHasPassed()
    {
        _config.ParseConfig("#alias Ping Pong");
        // The deadline holds for this one statement; once it is disposed, the same call succeeds.
        using (ScriptDeadline.Start(TimeSpan.Zero))
            Assert.Throws<TimeoutException>(() => ReflectionPatcher.SubstitutesAliases("Ping Ping", false));
        Assert.Equal("Pong Pong", ReflectionPatcher.SubstitutesAliases("Ping Ping", false));
    }

    /// <summary>
    /// These inputs punish backtracking and unbounded expansion: A stands for ten of itself, so
    /// full expansion would grow tenfold a step. No time is measured, so a hang shows as a run that
    /// does not end.
    /// </summary>
    [Theory]
    [InlineData("$x = \"", "\\", 100_001)]
    [InlineData("$x = \"", "\\\"", 100_000)]
    [InlineData("$x = ", "/* ", 100_000)]
    [InlineData("$x = ", "1", 400_000)]
    [InlineData("#alias A A+A+A+A+A+A+A+A+A+A\n#script\nA;\n#endscript\n$x = A", "", 0)]
    [InlineData("config S\n$x = 1\n", "config T\nset S\nset S\nconfig S\nset T\nset T\n", 100)]
    public void NoTextHangsStartUp(string start, string repeated, int times)
    {
        Apply(start + string.Concat(Enumerable.Repeat(repeated, times)));
        Assert.NotEmpty(_host.Log);
        _host.TakeErrors();
    }

    [Fact]
    public void AScriptBlockThatIsNeverClosedIsDroppedWithAWarning()
    {
        Assert.Equal("1", Apply("$log += 1\r#script late\r$log += 2;\r"));
        var warning = Assert.Single(_host.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Equal("CFG> Line 3 : The script block is never closed by #endscript, so it is dropped", warning.Message);
    }

    [Fact]
    public void ApplyingStopsWhenTheTimeIsUp()
    {
        bool finished = false;
        _config.OnConfigLoaded = () => finished = true;
        _config.ParseConfig("Nobody.X = 1");
        // Set after parsing, so that it is ApplyPanel that meets the expired limit. The bad line
        // would log its own error if it were tried, so a single error shows that it was skipped.
        _config.Limits = _config.Limits with { StartUpTime = TimeSpan.Zero };

        _config.ApplyPanel("A");

        Assert.Contains("takes too long", Assert.Single(_host.TakeErrors()));
        Assert.True(finished);
    }

    private object? Apply(string config)
    {
        // $log lives in the global script context, so it is reset here before the tested text
        // runs.
        _config.ParseConfig("$log = \"\"\r\n" + config);
        _config.ApplyPanel("A");
        return Vintra.ScriptContext.GlobalContext.GetVariable("$log");
    }
}
