/*
 * Checks how the engine handles what lies outside the scene: stored preferences and files, names
 * and addresses passed to the system, notifications and web requests. Each test has its own
 * TestHost, because xUnit builds a new instance per test and disposes of it afterwards. The tests
 * act through static entry points such as Preferences, Application and Notifications, let the host
 * run, relaunch or stay away, and then read the outcome from the data directory, the log or the
 * lists kept by the host's platform.
 */
using static Engine.Testing.LoopbackServer;

namespace Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PreferencesSurviveARestart_AndADamagedFileCountsAsEmpty()
    {
        // The key holds an equals sign and a line break and the value is negative, so a storage
        // format that uses such characters as separators has to keep them apart from the content.
        Preferences.SetInt("a=b\nc", -3);
        _host.Relaunch(killed: true);
        Assert.Equal(-3, Preferences.GetInt("a=b\nc"));

        // The preferences before the garbage were still readable a moment ago. The test expects
        // them to be dropped as well, so a damaged file is not salvaged in part.
        File.AppendAllText(Application.DataPath(Preferences.FileName), "\0garbage");
        _host.Relaunch();
        Assert.False(Preferences.HasKey("a=b\nc"));

        if (OperatingSystem.IsWindows())
            return;
        // A pipe would hold the start until something wrote to it.
        _host.Relaunch(killed: true);
        // The file has to go first, because mkfifo refuses a path that already exists.
        File.Delete(Application.DataPath(Preferences.FileName));
        MakePipe(Application.DataPath(Preferences.FileName));
        Assert.False(Preferences.HasKey("a=b\nc"));
        Preferences.SetInt("after", 1);
        // The pipe must not stop later saving either: the value set while it lay there has to be
        // back after this relaunch.
        _host.Relaunch();
        Assert.Equal(1, Preferences.GetInt("after"));
    }

    [Theory]
    [InlineData("directory")]
    [InlineData("pipe")]
    [InlineData("leftover")]
    public void WhatLiesWhereAFileIsWrittenFirstNeverBlocksIt(string obstacle)
    {
        // Windows has no mkfifo, so there the pipe case returns early and counts as passed.
        if (obstacle == "pipe" && OperatingSystem.IsWindows())
            return;
        var path = Application.DataPath("save.json");
        // This has to be the name that AtomicFile.Write uses first. With any other, the pipe and
        // the leftover would stay in the listing below and fail the test.
        var temporary = path + ".tmp";
        switch (obstacle)
        {
            case "directory":
                // The file inside keeps the directory from being empty, so a plain delete that is
                // not recursive cannot clear it away.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(temporary).FullName, "inside"), "kept");
                break;
            case "pipe":
                MakePipe(temporary);
                break;
            case "leftover":
                File.WriteAllText(temporary, "{\"half");
                break;
        }

        // The first write creates the target and the second has to replace it, with the obstacle
        // in place from the start.
        AtomicFile.Write(path, "new");
        AtomicFile.Write(path, "newer");

        Assert.Equal("newer", File.ReadAllText(path));
        // The directory is expected to stay, while a pipe or a leftover must be gone. The names
        // are sorted because the file system promises no order.
        Assert.Equal(
            obstacle == "directory" ? ["save.json", "save.json.tmp"] : ["save.json"],
            Directory.GetFileSystemEntries(_host.DataDirectory).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>
    /// The second name starts inside and then climbs out: a, back to the data directory, then its
    /// parent. The last two stand for the directory itself, which is no file name either.
    /// Assert.Throws wants exactly IOException, so a derived exception would fail.
    /// </summary>
    [Theory]
    [InlineData("../save.json")]
    [InlineData("a/../../save.json")]
    [InlineData("/etc/passwd")]
    [InlineData(".")]
    [InlineData("")]
    public void NoNameLeadsOutOfTheDataDirectory(string name) =>
        Assert.Throws<IOException>(() => Application.DataPath(name));

    [Fact]
    public void OnlyWebAndMailAddressesAndOwnTextsAreOpened()
    {
        foreach (var name in new[] { "notes.txt", "run.sh" })
            File.WriteAllText(Application.DataPath(name), "");
        var own = new Uri(Application.DataPath("notes.txt")).AbsoluteUri;
        // The file really exists, so its refusal below cannot come from its being missing. The
        // random name keeps parallel runs apart.
        var outside = Path.Combine(Path.GetTempPath(), $"outside-{Guid.NewGuid():N}.txt");
        File.WriteAllText(outside, "");

        // The first seven addresses must be dropped, among them a script in the data directory, a
        // missing text and a path that climbs out with "../". The last three must come through in
        // this order.
        foreach (
            var url in new[]
            {
                "file:///bin/sh",
                "/bin/sh",
                "--help",
                new Uri(Application.DataPath("run.sh")).AbsoluteUri,
                new Uri(Application.DataPath("missing.txt")).AbsoluteUri,
                new Uri(outside).AbsoluteUri,
                own.Replace("notes.txt", "../" + Path.GetFileName(outside)),
                "https://example.org/",
                "mailto:a@example.org",
                own,
            }
        )
            Application.OpenUrl(url);
        // Deleted before the assertions, so that a failing one does not leave it behind.
        File.Delete(outside);

        Assert.Equal(["https", "mailto", "file"], _host.Platform.Opened.Select(address => address.Scheme));
        Assert.Equal(Application.DataPath("notes.txt"), _host.Platform.Opened[2].LocalPath);
    }

    [Fact]
    public void NotificationsComeOnlyWhileAway()
    {
        // Falls due after one second, while the game is still running for two, so nothing may
        // reach the platform.
        Notifications.Schedule(new("missed", "", Clock.Now.AddSeconds(1)));
        _host.Run(2);
        Assert.Empty(_host.Platform.Notifications);

        // Clears the schedule, so that the hourly notification is the single entry expected at the
        // end.
        Notifications.CancelAll();
        Notifications.Schedule(new("hourly", "text", Clock.Now.AddHours(1)) { RepeatInterval = TimeSpan.FromHours(1) });
        _host.StayAway(TimeSpan.FromHours(5.5));

        Assert.Equal(["hourly|text"], _host.Platform.Notifications);
        // The clock starts at 12:00, so the notification is due at 13:00 and hourly after that. At
        // 17:30 five times have passed, yet it was shown once, and the next is 18:00.
        Assert.Equal(18, Assert.Single(Notifications.Scheduled).FireTime.Hour);
    }

    [Fact]
    public void WithNothingToShowThemEachNotificationIsOneLineOfTheLog()
    {
        _host.Platform.CanNotify = false;
        Notifications.Schedule(new("Ready", "Come back", Clock.Now.AddMinutes(1)));
        Notifications.Schedule(new("Full", "", Clock.Now.AddMinutes(2)));
        _host.StayAway(TimeSpan.FromHours(1));

        // An empty text still leaves the separator and its trailing space.
        Assert.Equal(
            ["Notification: Ready | Come back", "Notification: Full | "],
            _host.Log.Select(entry => entry.Message).Where(message => message.StartsWith("Notification"))
        );
        // Without a repeat interval a notification leaves the schedule once it has been delivered,
        // unlike the hourly one above.
        Assert.Empty(Notifications.Scheduled);
    }

    [Theory]
    [InlineData("/hop", null, "landed")]
    [InlineData("/missing", "HTTP 404", "")]
    [InlineData("/away", "not allowed", "")]
    [InlineData("/circle", "Too many redirects", "")]
    public void RequestsFollowAcceptedRedirectsAndReportFailures(string path, string? error, string text)
    {
        using var server = new LoopbackServer(asked =>
            asked switch
            {
                "/hop" => Reply.Redirect("/target"),
                "/away" => Reply.Redirect("/forbidden"),
                "/circle" => Reply.Redirect("/circle"),
                "/target" or "/forbidden" => Reply.Ok("landed"),
                _ => new(404, []),
            }
        );

        // The server would answer "landed" at /forbidden too, so an empty text for /away shows
        // that the refused redirect was not followed.
        var request = WebRequest.Get(server.Url + path, 60, address => address.AbsolutePath != "/forbidden");
        _host.Frames();

        Assert.Equal((text, error is null), (request.Text, request.Error is null));
        // Where no error is expected this looks for an empty string, which any text contains, so
        // the check only bites in the failing cases.
        Assert.Contains(error ?? "", request.Error ?? "");
    }

    [Fact]
    public void ASilentServerEndsInATimeout()
    {
        using var server = new LoopbackServer(_ => null);

        var request = WebRequest.Head(server.Url, 0.1f);
        _host.Frames();

        Assert.Equal("Request timeout", request.Error);
    }

    /// <summary>
    /// Waits for mkfifo to end, so the pipe exists before the caller goes on.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var maker = System.Diagnostics.Process.Start("mkfifo", [path]);
        maker.WaitForExit();
    }
}
