using Engine.Desktop;
using Quillmoor.Game;

namespace Quillmoor;

/// <summary>Reads the options, then runs the game in a window or without one.</summary>
internal static class Program
{
    public const string ProductName = GameScene.ProductName;

    private static volatile bool _inputEnded;

    private static int Main(string[] arguments)
    {
        QuitSignals.StopIgnoringInterrupt();
        try
        {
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
        {
            var clock = new ManualClock(DateTimeOffset.UtcNow);
            var screenSize = options.Size ?? hostOptions.ScreenSize;
            Play(
                options,
                hostOptions with
                {
                    Clock = clock,
                    AwaitWebRequests = true,
                    ScreenSize = screenSize,
                },
                host => RunHeadless(host, clock)
            );
        }
        else
        {
            using var window = new GameWindow(ProductName, options.Size);
            Play(options, window.Connect(hostOptions), window.Run);
        }
    }

    private static void Play(LaunchOptions options, HostOptions hostOptions, Action<Host> runFrames)
    {
        using var host = new Host(hostOptions);
        using var signals = new QuitSignals(host);
        host.LoadScene(() => GameScene.Build(options.Game));
        new Thread(ReadCommands) { IsBackground = true }.Start();
        runFrames(host);
        host.Quit();
    }

    private static void RunHeadless(Host host, ManualClock clock)
    {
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
        _inputEnded = true;
    }
}
