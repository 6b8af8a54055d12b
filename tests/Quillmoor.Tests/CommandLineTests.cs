/*
 * Tests the program from outside, through its arguments, typed commands, signals, exit code,
 * output and save file. Each test starts one or more GameProcess instances on a temporary
 * directory, usually through Headless, and ends them with Finish before judging the result. A
 * start that is refused must give exit code 1 and a single line with the reason, which
 * AssertRefused checks. Normal ends are judged by code 0 and, where saving matters, by the
 * diamonds in save.json.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Quillmoor.Tests;

public sealed class CommandLineTests : IDisposable
{
    // Nothing is saved while a tutorial runs.
    private const string AfterTutorials = """{ "LastTutoPassed": 9 }""";

    private const int Interrupt = 2;
    /// <summary>
    /// In libc, signal 2 is SIGINT and action 0 is SIG_DFL, which lets the signal take its normal
    /// effect.
    /// </summary>
    private const nint DefaultAction = 0;

    private readonly string _directory = Directory.CreateTempSubdirectory("quillmoor-test-").FullName;

    private string SavePath => Path.Combine(_directory, "save.json");

    /// <summary>
    /// xUnit creates an instance for each test case, so each has its own directory. The games are
    /// declared with using inside the tests, so they have been killed by the time it is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Theory]
    [InlineData("--headless --data-dir DIR --turbo", "--turbo")]
    [InlineData("--headless --data-dir DIR --size 540", "--size")]
    [InlineData("--headless --data-dir DIR --size 0x960", "--size")]
    [InlineData("--headless --data-dir DIR --seed many", "--seed needs a whole number")]
    [InlineData("--headless --data-dir DIR --config-url localhost:8000/config.txt", "--config-url needs an http")]
    [InlineData("--headless --data-dir", "--data-dir")]
    [InlineData("--headless --data-dir DIR/save.json/below", "cannot be written")]
    [InlineData("--headless --data-dir DIR/odd", "/odd cannot be written")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string arguments, string reason)
    {
        // An empty file with this name makes "DIR/save.json/below" impossible to create, because a
        // file stands where a directory is needed.
        File.WriteAllText(SavePath, "");
        // Where the lock file should be.
        Directory.CreateDirectory(Path.Combine(_directory, "odd", "lock"));
        // DIR is replaced after the split, so a temporary path that contains spaces remains one
        // argument.
        using var game = new GameProcess([.. arguments.Split(' ').Select(word => word.Replace("DIR", _directory))]);

        AssertRefused(game, reason);
    }

    [Fact]
    public void WithoutADisplayThereIsNoCrash()
    {
        // Only Linux can be without one.
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new GameProcess("--data-dir", _directory);

        AssertRefused(game, "no display");
    }

    /// <summary>
    /// In both cases the served configuration is unusable, once as a whole and once in a single
    /// pattern. The game must still start, report it exactly once and exit with 0 when its input
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(
        "GameManager.Scenes = null",
        0,
        "error: CFG> The game could not start with its configuration, so it starts again without it: "
    )]
    [InlineData("GameManager.ISRegexPattern = \"(\"", 0, "warning: ISRegexPattern is ignored: ")]
    public void AConfigurationThatTripsStartUpNeverHangsIt(string patch, int expectedCode, string report)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok(patch));
        using var game = Headless("--config-url", server.Url);

        var (code, lines) = game.Finish();

        Assert.Equal(expectedCode, code);
        Assert.Single(lines, line => line.StartsWith(report));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGone()
    {
        using (var first = Headless())
        {
            // Waits until the first copy answers, so it is surely running before the second one
            // starts. Otherwise either of them could be the one refused.
            first.CatchUp();
            using var second = Headless();
            AssertRefused(second, "another copy");
        }

        // The first copy was killed at the end of the block and could not tidy up, so this start
        // shows that whatever it left behind does not block the next.
        using var afterTheKill = Headless();
        Assert.Equal(0, afterTheKill.Finish().Code);
    }

    [Fact]
    public void CommandsRunInOrderOnASimulatedClockAndBadOnesChangeNothing()
    {
        File.WriteAllText(SavePath, AfterTutorials);
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok(""));
        using var game = Headless("--config-url", server.Url, "--seed", "7");

        // "SetHC lots" and "Frobnicate" account for the two usage warnings. The 5 comes after quit
        // and must have no effect, so the save holds 77.
        game.Type("SetHC 77", "SetHC lots", "Frobnicate", "wait 20", "quit", "SetHC 5");
        // Input stays open, so it must be the quit command that ends the game.
        var (code, lines) = game.Finish(endInput: false);

        Assert.Equal((0, 77), (code, SavedDiamonds()));
        Assert.Equal(2, lines.Count(line => line.StartsWith("warning: ") && line.Contains("Usage")));
        Assert.DoesNotContain(lines, line => line.StartsWith("error: "));
        Assert.Contains("cb=", Assert.Single(server.Requests));
    }

    /// <summary>
    /// The null case sends no signal and closes the input instead.
    /// </summary>
    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData(null)]
    public void ASignalOrTheEndOfInputSavesAndEndsNormally(string? signal)
    {
        if (signal is not null && OperatingSystem.IsWindows())
            return;
        // A shell's background jobs ignore interrupts, and the game would inherit that from a test run started as one.
        if (signal == "INT")
            SetSignalAction(Interrupt, DefaultAction);
        File.WriteAllText(SavePath, AfterTutorials);
        using var game = Headless();
        // CatchUp makes sure the command has been carried out before the save is deleted. A file
        // found afterwards was therefore written later, with the 41 already in place.
        game.Type("SetHC 41");
        game.CatchUp();
        File.Delete(SavePath);

        if (signal is not null)
            game.Signal(signal);

        // The tuple is evaluated from left to right, so the game has exited before its save is
        // read.
        Assert.Equal((0, 41), (game.Finish(endInput: signal is null).Code, SavedDiamonds()));
    }

    /// <summary>
    /// Applies to the whole test process, and child processes started later take over whether the
    /// signal is ignored.
    /// </summary>
    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetSignalAction(int signal, nint action);

    /// <summary>
    /// Finish joins both output streams, so the single line may come from either, and a stack trace
    /// or second message on the other would fail the test.
    /// </summary>
    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, lines) = game.Finish();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(lines));
    }

    private GameProcess Headless(params string[] more) => new(["--headless", "--data-dir", _directory, .. more]);

    private int SavedDiamonds() => (int)JsonNode.Parse(File.ReadAllText(SavePath))!["HardCurrencyBalance"]!;
}
