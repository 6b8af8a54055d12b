using Newtonsoft.Json;

namespace Quillmoor.Testing;

/// <summary>The shipped scene on the real frame loop, played through a manual pointer and a manual clock.</summary>
public sealed partial class TestGame : TestHost
{
    private const int TutorialCount = 10;

    private static readonly string[] ShippedTimeSites = InternetTime.reputableSites;

    private readonly TestSetup _setup;

    /// <summary>Launches the game and runs it until the loading screen is gone.</summary>
    public TestGame(TestSetup setup)
        : base(
            options =>
                options with
                {
                    ProductName = GameScene.ProductName,
                    IsStartedUp = () => IdleManagerBase.IsGameInitialized,
                    ScreenSize = setup.ScreenSize,
                    WindowWidth = setup.WindowWidth,
                    Seed = setup.Seed,
                    AwaitWebRequests = setup.AwaitWebRequests,
                },
            setup.Zone
        )
    {
        _setup = setup;
        if (setup.TrustedTime == TrustedTime.Server)
            TimeServer = new LoopbackServer(_ => new(200, [], $"Date: {Clock.GetUtcNow() + ServerLead:R}"));
        InternetTime.reputableSites = TimeServer is null ? ShippedTimeSites : [TimeServer.Url];
        if (setup.SaveText is not null)
            File.WriteAllText(SavePath, setup.SaveText);
        Launch();
    }

    public GameManager Manager => GameManager.Current;

    public IdleUI Hud => IdleUI.Instance;

    public IdleGameSave<QuillmoorSceneSave> Save => Manager.Save;

    public QuillmoorScene Factory => Manager.QuillmoorScene;

    /// <summary>The current factory's part of the save.</summary>
    public QuillmoorSceneSave Record => Manager.QuillmoorSave;

    /// <summary>The current factory's balance.</summary>
    public double Balance
    {
        get => Record.currencyBalance.ToLossyDouble();
        set => Record.currencyBalance = value;
    }

    public string SavePath => Path.Combine(DataDirectory, "save.json");

    /// <summary>Only with <see cref="TrustedTime.Server"/>.</summary>
    public LoopbackServer? TimeServer { get; }

    /// <summary>How far the time server is ahead of the test's clock.</summary>
    public TimeSpan ServerLead { get; set; }

    /// <summary>Everything sent to analytics so far, read back from its file.</summary>
    public List<AnalyticsEvent> Events
    {
        get
        {
            var path = Path.Combine(DataDirectory, AnalyticsManager.FileName);
            return File.Exists(path)
                ? [.. File.ReadLines(path).Select(line => JsonConvert.DeserializeObject<AnalyticsEvent>(line)!)]
                : [];
        }
    }

    /// <summary>The first launch, with the first tutorial on screen.</summary>
    public static TestGame NewPlayer(Action<GameManager>? settings = null, TrustedTime time = TrustedTime.Machine) =>
        new(new TestSetup { Settings = settings, TrustedTime = time });

    /// <summary>A player who has passed every tutorial and has bought nothing.</summary>
    public static TestGame AfterTutorials(
        double balance = 0,
        Action<GameManager>? settings = null,
        TrustedTime time = TrustedTime.Machine,
        int level = 1
    ) => AfterTutorials(new TestSetup { Settings = settings, TrustedTime = time }, balance, level);

    public static TestGame AfterTutorials(TestSetup setup, double balance = 0, int level = 1) =>
        new(setup with { SaveText = $$"""{"LastTutoPassed":{{TutorialCount - 1}},"Level":{{level}}}""" })
        {
            Balance = balance,
        };

    /// <summary>The events of one name, each in the form "Upgrade0 i9scene=0 i9lvl=2".</summary>
    public string[] Sent(string eventName) =>
        [.. Events.Where(sent => sent.Name == eventName).Select(sent => sent.ToString())];

    /// <summary>Types a line into the developer console and runs a frame. Returns what the command logged.</summary>
    public string Command(string line)
    {
        var logged = Log.Count;
        DevConsole.Execute(line);
        var answer = string.Join('\n', Log.Skip(logged).Select(entry => entry.Message));
        Frames();
        AwaitStartUp();
        return answer;
    }

    /// <summary>Closes the game, lets time pass and launches it again on the same data directory.</summary>
    /// <param name="killed">The game gets no chance to save.</param>
    /// <param name="whileClosed">The moment to tamper with the files.</param>
    public void Restart(TimeSpan away = default, bool killed = false, Action? whileClosed = null)
    {
        Relaunch(away, killed);
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Runs frames until start-up has finished, as it must again after the scene was reloaded.</summary>
    public void AwaitStartUp()
    {
        if (IdleManagerBase.IsGameInitialized)
            return;
        RunUntil(() => IdleManagerBase.IsGameInitialized, withinSeconds: 10);
        Frames();
    }

    public override void Dispose()
    {
        TimeServer?.Dispose();
        base.Dispose();
    }

    private void Launch()
    {
        var options = new GameOptions
        {
            ConfigUrl = _setup.ConfigUrl,
            UseMachineTime = _setup.TrustedTime == TrustedTime.Machine,
        };
        Host.LoadScene(() =>
        {
            var manager = GameScene.Build(options);
            _setup.Settings?.Invoke(manager);
        });
        AwaitStartUp();
    }
}
