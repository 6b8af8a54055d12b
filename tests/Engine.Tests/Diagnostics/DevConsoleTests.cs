/*
 * Checks how the console turns a line of text into a call of a method marked as a command. The
 * class registers itself, so its private Show and Give become commands that note their arguments
 * in a list. Lines go in through Execute at once or through Enqueue in turn while the host runs
 * frames.
 */
namespace Engine.Tests;

public sealed class DevConsoleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _given = [];

    /// <summary>
    /// The host in the field above is created before this runs, so the commands are registered
    /// while it is current.
    /// </summary>
    public DevConsoleTests() => DevConsole.Register(this);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Names match in any case, and numbers need a point, not a comma, and a finite value. A
    /// picture can only be left out or given as None. Misfits call nothing and log the usage, which
    /// must not be an error line, or disposing the host would throw.
    /// </summary>
    [Theory]
    [InlineData("Give \"two words\" 1.5", "two words 1.5 False")]
    [InlineData("give x -2 true", "x -2 True")]
    [InlineData("Give x", null)]
    [InlineData("Give x 1,5", null)]
    [InlineData("Give x NaN", null)]
    [InlineData("Give x 1 true extra", null)]
    [InlineData("Take x 1", null)]
    [InlineData("Show x", "x shown")]
    [InlineData("Show x None", "x shown")]
    [InlineData("Show x picture", null)]
    public void RunsWhatFitsAndPrintsTheUsageOtherwise(string line, string? expected)
    {
        DevConsole.Execute(line);

        Assert.Equal(expected, _given.SingleOrDefault());
        Assert.Equal(expected is null, _host.Logged("Usage: "));
    }

    [Fact]
    public void WaitHoldsBackTheFollowingLines()
    {
        foreach (var line in new[] { "wait 1", "Give x 1", "quit" })
            DevConsole.Enqueue(line);

        // After 54 frames the wait of one second still holds; 12 more frames end it and let both
        // remaining lines run.
        _host.Run(0.9);
        Assert.Empty(_given);
        _host.Run(0.2);
        Assert.Single(_given);
        Assert.True(_host.Host.QuitRequested);
    }

    [Fact]
    public void AnArgumentThatNoTextCanGiveIsOfferedAsNone()
    {
        DevConsole.Execute("help");

        // Angle brackets mark a required argument, square ones an optional one.
        Assert.True(_host.Logged("Show <what:text> [picture:none]"));
    }

    [ConsoleCommand]
    private void Show(string what, Sprite? picture = null) => _given.Add($"{what} {picture?.ToString() ?? "shown"}");

    [ConsoleCommand]
    private void Give(string what, float amount, bool twice = false) => _given.Add($"{what} {amount} {twice}");
}
