/*
 * Runs the game in this process, with a throwaway data directory. The constructor returns only
 * when the game has initialised, so callers can use the manager at once. From there they drive
 * frames by count, for a time at full speed, or in the window's own loop. Everything it opens, the
 * directory included, is released on disposal.
 */
using System.Diagnostics;
using Engine.Desktop;
using Quillmoor.Content;

namespace Quillmoor.Benchmarks;

/// <summary>The shipped scene, past its tutorials, in a real 540x960 window. It needs a display.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly DesktopDevices _devices = new(GameScene.ProductName, new Vector2(540, 960));
    private readonly GameWindow _window;
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("quillmoor-benchmark-").FullName;
    private readonly Host _host;

    public WindowedGame(TimeProvider? clock = null)
    {
        // Written before the host exists, so that the game finds this progress when it loads and
        // skips the tutorials.
        File.WriteAllText(Path.Combine(_dataDirectory, "save.json"), """{"LastTutoPassed":9}""");
        var options = new HostOptions
        {
            DataDirectory = _dataDirectory,
            Clock = clock ?? TimeProvider.System,
            Log = entry => Console.Error.Write(entry.Level == LogLevel.Error ? entry.Message + "\n" : ""),
        };
        _host = new Host(_devices.Connect(options));
        _window = new GameWindow(_devices);
        _host.LoadScene(() => GameScene.Build(new GameOptions { UseMachineTime = true }));
        // A manual clock stands still unless it is advanced, so each frame moves it by one frame's
        // length. With any other clock the cast gives null and nothing is advanced.
        while (!IdleManagerBase.IsGameInitialized)
        {
            (clock as ManualClock)?.Advance(ManualClock.FrameLength);
            _window.RunFrame(_host);
        }
    }

    public Host Host => _host;

    public GameManager Manager => GameManager.Current;

    public Dictionary<string, int> CountGpuObjects() => _window.CountGpuObjects();

    public void Minimise() => _window.Minimise();

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            _window.RunFrame(_host);
    }

    /// <summary>Goes to a factory and buys its last conveyor and every upgrade. The line takes seconds to fill.</summary>
    public void MaxOutLine(int factory = 0)
    {
        // The scene changes before the conveyor is chosen, because the index of the last conveyor
        // is read from the scene that the manager then holds.
        Manager.UnlockAllScenes();
        Manager.ChangeScene(Manager.Scenes[factory]);
        Manager.SetConveyor(Manager.QuillmoorScene.AllConveyors.Length - 1);
        Manager.UpgradeEverything();
        Manager.InitLevel();
        CloseDialogs();
    }

    public void CloseDialogs()
    {
        foreach (var dialog in SceneNode.FindAll<PopUp>())
            dialog.Close();
    }

    /// <summary>Runs frames without a limit on their rate, and returns their lengths in milliseconds.</summary>
    public List<double> Run(double seconds)
    {
        var lengths = new List<double>();
        // The time is checked between frames only, so the last frame runs to its end and is
        // counted even if it oversteps the limit.
        for (var whole = Stopwatch.StartNew(); whole.Elapsed.TotalSeconds < seconds; )
        {
            var start = Stopwatch.GetTimestamp();
            _window.RunFrame(_host);
            lengths.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return lengths;
    }

    /// <summary>Runs the window's own loop, which rests between frames.</summary>
    public void Idle(double seconds)
    {
        // The timer fires once, on another thread, and its flag makes the window's loop return.
        using (
            new Timer(_ => _host.QuitRequested = true, null, TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan)
        )
            _window.Run(_host);
        // Cleared so that the same host can go on running frames afterwards.
        _host.QuitRequested = false;
    }

    public void Dispose()
    {
        // The host goes first, since it uses the devices, and the directory last, when nothing
        // here works with it any more.
        _host.Dispose();
        _window.Dispose();
        _devices.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }
}
