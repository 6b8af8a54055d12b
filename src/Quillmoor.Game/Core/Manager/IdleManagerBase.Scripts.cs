using Test;
using Vintra;

namespace Quillmoor.Game;

// The events by which the live configuration's scripts follow the game. Each is empty until a script assigns it.
public abstract partial class IdleManagerBase
{
    /// <summary>With the paused flag.</summary>
    public ScriptEvent? ScriptOnApplicationPause;
    public ScriptEvent? ScriptOnLevelUp;

    /// <summary>With the welcome-back dialog, right after it is shown.</summary>
    public ScriptEvent? ScriptDisplayAwayBonus;

    /// <summary>With the step, the tutorial's index and the step's. <see cref="GameManager"/> does not fire it.</summary>
    public ScriptEvent? ScriptOnTutorialStep;

    /// <summary>Never fired; configurations may still assign it.</summary>
    public ScriptEvent? ScriptGiveConsent;
    public ScriptEvent? ScriptOnInitialized;

    /// <summary>With the upgrade's index and the refresh flag.</summary>
    public ScriptEvent? ScriptOnUpgrade;

    /// <summary>With the factory's template, whenever one is entered.</summary>
    public ScriptEvent? ScriptOnSetScene;

    /// <summary>With the factory's template, when the player has switched to it.</summary>
    public ScriptEvent? ScriptOnChangeScene;

    [ConsoleCommand]
    public void RunScriptTests()
    {
        ScriptTypes.Register();
        // A generic method and a list of the fixtures, made once before the groups reach them by name.
        _ = new TestObject().GenericMethod<int>();
        _ = new List<TestStruct>();
        ScriptContext.GlobalContext.RunTests(Resources.Load<TextAsset>(SelfTest.ResourceName)!.Text);
    }
}
