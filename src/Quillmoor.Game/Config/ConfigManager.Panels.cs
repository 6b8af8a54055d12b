using Vintra;

namespace Quillmoor.Game;

public sealed partial class ConfigManager
{
    /// <summary>Raised after the configuration has been applied.</summary>
    public Action? OnConfigLoaded;

    /// <summary>The limits of the configuration's scripts, which it hands to the script engine.</summary>
    public ScriptLimits Limits = new();

    // Reading and applying share one deadline, though frames pass between them.
    private TimeSpan _timeTaken;

    private ConfigSet _globalSet = new("");
    private List<ConfigPanel> _panels = [];

    /// <summary>Replaces the configuration. Bad lines are logged and skipped; after a failure, what came before stays.</summary>
    public void ParseConfig(string config)
    {
        ScriptTypes.Register();
        (_globalSet, _panels) = (new ConfigSet("global"), []);
        Script.Limits = Limits;
        _timeTaken = TimeSpan.Zero;
        using (Timed())
            new ConfigParser(_globalSet, _panels).Parse(config);
    }

    public ConfigPanel? GetPanel(string id) => _panels.Find(panel => panel.Name == id);

    /// <summary>A player keeps a panel that still exists, moves to the first if it is gone, and draws one if new.</summary>
    public string DecidePanel(string previousPanel)
    {
        if (_panels.Count == 0 || GetPanel(previousPanel) is not null)
            return previousPanel;
        if (previousPanel != IdleGameSaveBase.DEFAULT_PANEL)
            return _panels[0].Name;

        var open = _panels.FindAll(panel => panel.Odds > 0);
        float draw = Rng.Range(0, open.Sum(panel => panel.Odds));
        float runningSum = 0;
        var drawn = open.Find(panel => (runningSum += panel.Odds) > draw) ?? open.LastOrDefault();
        return drawn?.Name ?? previousPanel;
    }

    /// <summary>Applies the global set and then that panel.</summary>
    public void ApplyPanel(string aBTestPanel)
    {
        Script.Limits = Limits;
        if (_globalSet.Patches.Count > 0 || _panels.Count > 0)
            Script.AwaitWarmUp();
        try
        {
            using (Timed())
            {
                _globalSet.Apply();
                GetPanel(aBTestPanel)?.Apply();
            }
        }
        catch (TimeoutException timeout)
        {
            Debug.LogError("CFG> " + timeout.Message);
        }
        ConfigScript.ClearNamedScripts();
        OnConfigLoaded?.Invoke();
    }

    /// <summary>Bounds the scripts that start-up sets off by what reading and applying left of the time they share.</summary>
    public IDisposable StartUpScripts() => Timed();

    private TimeCharge Timed() => new(this, ScriptDeadline.Start(Limits.StartUpTime - _timeTaken));

    private readonly struct TimeCharge(ConfigManager manager, ScriptDeadline.Scope deadline) : IDisposable
    {
        private readonly long _start = System.Diagnostics.Stopwatch.GetTimestamp();

        public void Dispose()
        {
            deadline.Dispose();
            manager._timeTaken += System.Diagnostics.Stopwatch.GetElapsedTime(_start);
        }
    }

    /// <summary>Logs the global set with the player's panel, or with all panels.</summary>
    public void DumpConfig(bool allPanels)
    {
        var own = GetPanel(IdleManagerBase.Instance.GetSave().ABTestPanel);
        var panels = _panels.Where(panel => allPanels || panel == own);
        Debug.Log(_globalSet.Dump(0) + string.Concat(panels.Select(panel => panel.Dump(0))));
    }
}
