/*
 * Checks the start information that DesktopPlatform prepares for opening an address and showing a
 * notification, for each system name. The tests only read what it returns: program, arguments and
 * shell use.
 */
namespace Engine.Desktop.Tests;

public class DesktopPlatformTests
{
    private const string Tricky = "https://example.org/--help?a=1&b=%22two%22#-x";

    [Theory]
    [InlineData("linux", "xdg-open")]
    [InlineData("macos", "open")]
    [InlineData("windows", Tricky)]
    public void AnAddressReachesTheSystemsOpenerWholeAndNeverAsAnOption(string system, string program)
    {
        var start = DesktopPlatform.Opener(new Uri(Tricky), system);

        Assert.Equal(program, start.FileName);
        // Windows hands the address to the shell itself, which runs the browser that the player chose for it.
        Assert.Equal(system == "windows", start.UseShellExecute);
        // One list entry reaches the program as one argument, so the & and # in the address need
        // no quoting.
        Assert.Equal(system == "windows" ? [] : [Tricky], start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Theory]
    [InlineData("linux", "notify-send")]
    [InlineData("macos", "osascript")]
    [InlineData("windows", null)]
    public void NotificationTextsGoAfterTheOptionsAndWindowsHasNoNotifier(string system, string? program)
    {
        var start = DesktopPlatform.Notifier("-t 0", "--urgency critical", "Quillmoor", system);

        Assert.Equal(program, start?.FileName);
        // The -- ends the options, so texts that begin with a dash are read as plain text.
        if (start is not null)
            Assert.Equal(["--", "-t 0", "--urgency critical"], start.ArgumentList.TakeLast(3));
    }
}
