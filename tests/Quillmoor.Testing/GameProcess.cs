/*
 * Starts the built game through the dotnet host with its three standard streams redirected, so a
 * test can type console commands and read what is logged. CatchUp leaves the game running, while
 * KillAfter and Finish read standard output to its end, so nothing can be read from it after
 * either of them. Waits for output go through Await, which limits each one.
 */
using System.Diagnostics;

namespace Quillmoor.Testing;

/// <summary>The real program in a process of its own, which has no display.</summary>
public sealed class GameProcess : IDisposable
{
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
        // Only the child's copy of the environment changes, so the game finds no X display even
        // when the tests run on a desktop.
        start.Environment.Remove("DISPLAY");
        _process = Process.Start(start)!;
    }

    public void Type(params string[] commands)
    {
        foreach (var command in commands)
            _process.StandardInput.WriteLine(command);
    }

    /// <summary>Returns once everything typed so far has been carried out, with what was logged meanwhile.</summary>
    public List<string> CatchUp()
    {
        // The game must log the word back for this to work. Since it follows all earlier commands,
        // the lines before it belong to them.
        const string Marker = "CaughtUp";
        Type(Marker);
        List<string> lines = [];
        while (Await(_process.StandardOutput.ReadLineAsync()) is { } line)
        {
            if (line.Contains(Marker))
                return lines;
            lines.Add(line);
        }
        throw new InvalidOperationException($"The game has ended: {lines.LastOrDefault()}");
    }

    /// <summary>Lets the game run for a while, kills it without warning, and returns what it logged meanwhile.</summary>
    public string KillAfter(TimeSpan delay)
    {
        // Reading starts before the sleep, so a full pipe cannot stall the game in the meantime.
        var output = _process.StandardOutput.ReadToEndAsync();
        Thread.Sleep(delay);
        _process.Kill();
        _process.WaitForExit();
        return Await(output);
    }

    /// <summary>
    /// Waits only until the signal is sent, not until the game has reacted to it.
    /// </summary>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]).WaitForExit();

    /// <summary>
    /// With endInput false the game has to end for another reason, such as a quit command or a
    /// signal. Empty lines are dropped, and standard error follows standard output whatever the
    /// order in time.
    /// </summary>
    public (int Code, string[] Lines) Finish(bool endInput = true)
    {
        if (endInput)
            _process.StandardInput.Close();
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

    /// <summary>
    /// Throws a TimeoutException once Patience runs out, and rethrows a failed task's own exception
    /// unwrapped.
    /// </summary>
    private static T Await<T>(Task<T> task) => task.WaitAsync(Patience).GetAwaiter().GetResult();
}
