/*
 * Starts the built program as a child process and drives it through its redirected standard
 * streams. Commands go in as lines, and a marker command tells the caller when they have been
 * handled. Output lines read while waiting for the marker are dropped, so the final result holds
 * only what came after them. Disposal kills the process if it still runs.
 */
using System.Diagnostics;

namespace Quillmoor.Tests;

/// <summary>The real program in a process of its own, which has no display.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Limits each single read, not the life of the process; WaitAsync throws a TimeoutException
    /// when it runs out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    public GameProcess(params string[] arguments)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll"), .. arguments]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        _process = Process.Start(start)!;
    }

    public void Type(params string[] commands)
    {
        foreach (var command in commands)
            _process.StandardInput.WriteLine(command);
    }

    /// <summary>Returns once everything typed so far has been carried out.</summary>
    public void CatchUp()
    {
        const string Marker = "CaughtUp";
        Type(Marker);
        // ReadLineAsync gives null once the program has closed its output, which ends the loop and
        // fails the test.
        while (Await(_process.StandardOutput.ReadLineAsync()) is { } line)
            if (line.Contains(Marker))
                return;
        Assert.Fail("The game has ended.");
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]).WaitForExit();

    public (int Code, string[] Lines) Finish(bool endInput = true)
    {
        if (endInput)
            _process.StandardInput.Close();
        // Both streams are read to their end before the wait for the exit, since a process blocked
        // on a full pipe would not exit.
        var output = Await(_process.StandardOutput.ReadToEndAsync()) + Await(_process.StandardError.ReadToEndAsync());
        _process.WaitForExit();
        return (_process.ExitCode, output.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static T Await<T>(Task<T> task) => task.WaitAsync(Patience).GetAwaiter().GetResult();
}
