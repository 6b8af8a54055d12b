/*
 * Starts the game and turns a StartException into exit code 1. Main parses the options and hands
 * them to Run, which locks the data directory and picks windowed or headless play. Both ways build
 * a Host, load the scene through LoadGame, run it and call Quit. LoadGame also starts the thread
 * that feeds standard input to DevConsole, and in headless play the end of that input can end the
 * run.
 */
using Engine.Desktop;
using Quillmoor.Game;

namespace Quillmoor;

/// <summary>Reads the options, then runs the game in a window or without one.</summary>
internal static class Program
{
    public const string ProductName = GameScene.ProductName;

    /// <summary>
    /// Written by the thread in ReadCommands and read by the loop in RunHeadless, hence volatile.
    /// </summary>
    private static volatile bool _inputEnded;

    private static int Main(string[] arguments)
    {
        QuitSignals.StopIgnoringInterrupt();
        try
        {
            // When Parse returns null, nothing is run and the exit code is still 0.
            if (LaunchOptions.Parse(arguments) is { } options)
                Run(options);
            return 0;
        }
        catch (StartException failure)
        {
            Debug.LogError(failure.Message);
            return 1;
        }
    }

    private static void Run(LaunchOptions options)
    {
        using var dataLock = DataDirectoryLock.Acquire(options.DataDirectory);
        var hostOptions = new HostOptions
        {
            DataDirectory = options.DataDirectory,
            Seed = options.Seed,
            ProductName = ProductName,
            Version = typeof(Program).Assembly.GetName().Version!.ToString(3),
            IsStartedUp = () => IdleManagerBase.IsGameInitialized,
        };
        if (options.Headless)
            PlayHeadless(options, hostOptions);
        else
            PlayInWindow(options, hostOptions);
    }

    private static void PlayInWindow(LaunchOptions options, HostOptions hostOptions)
    {
        using var devices = new DesktopDevices(ProductName, options.Size);
        using var host = new Host(devices.Connect(hostOptions));
        using var signals = new QuitSignals(host);
        // Each takes half a second, and the window has to be opened by the main thread.
        var loading = Task.Run(() => LoadGame(host, options));
        using var window = new GameWindow(devices);
        // This rethrows the exception of LoadGame itself. Wait would wrap it in an
        // AggregateException, which the catch in Main would miss.
        loading.GetAwaiter().GetResult();
        window.Run(host);
        host.Quit();
    }

    private static void PlayHeadless(LaunchOptions options, HostOptions hostOptions)
    {
        var clock = new ManualClock(DateTimeOffset.UtcNow);
        var screenSize = options.Size ?? hostOptions.ScreenSize;
        using var host = new Host(hostOptions with { Clock = clock, AwaitWebRequests = true, ScreenSize = screenSize });
        using var signals = new QuitSignals(host);
        LoadGame(host, options);
        RunHeadless(host, clock);
        host.Quit();
    }

    private static void LoadGame(Host host, LaunchOptions options)
    {
        JSONUtils.WarmUp();
        host.LoadScene(() => GameScene.Build(options.Game));
        // As a background thread it cannot keep the process alive while ReadLine still blocks.
        new Thread(ReadCommands) { IsBackground = true }.Start();
    }

    private static void RunHeadless(Host host, ManualClock clock)
    {
        // The end of input is not enough to stop. With empty input _inputEnded is set almost at
        // once, yet frames go on until the game has started up and the console is idle.
        while (!host.QuitRequested && !(_inputEnded && DevConsole.IsIdle && host.Options.IsStartedUp()))
        {
            clock.Advance(ManualClock.FrameLength);
            host.RunFrame();
        }
    }

    private static void ReadCommands()
    {
        // Console.In would take over the terminal, and stop a game that was started in the background.
        using var input = new StreamReader(Console.OpenStandardInput());
        try
        {
            while (input.ReadLine() is { } line)
                DevConsole.Enqueue(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Standard input cannot be read: {exception.Message}");
        }
        // Reached after a failed read too, or headless play would wait for an end of input that
        // never comes.
        _inputEnded = true;
    }
}
