/*
 * Drives a whole game through the configuration text it downloads and through scripts run directly
 * against it, then checks the manager, the save, the log and the HUD. A test first calls Start,
 * which boots the game, and then changes things with Serve and Game.Restart, with console
 * commands, or with a Script. The later tests turn to what scripts must not reach: endless work,
 * the quit prompt, the player's data, files and addresses. Errors that a test provokes are taken
 * out with Game.TakeErrors.
 */
using System.Text.RegularExpressions;
using Vintra;

namespace Quillmoor.Game.Tests;

public class ConfiguredGameTests : ConfigTest
{
    /// <summary>
    /// The lines after "panel B 50" belong to B alone, so A is an empty panel and only B runs boost
    /// and sets Fast. MinSecondsAway stands outside both and holds for either. The equal weights
    /// leave the draw open.
    /// </summary>
    private const string TwoPanels = """
        #alias Game GameManager
        Game.MinSecondsAway = 40;
        #script boost
        Game.BonusMinDelay = 5;
        #endscript
        config Fast
        Game.BonusMaxDelay = 10
        panel A 50
        panel B 50
        run boost
        set Fast
        """;

    private static object? Trace => ScriptContext.GlobalContext.GetVariable("$trace");

    [Fact]
    public void TheBoilerplateAppliesAsItIsAndTunesTheGameWhenEdited()
    {
        // A cost this large has to survive being written out by the command and read back in.
        Start("GameManager.EconomySettings.Upgrades[19].BaseCost = 1.0e20");
        string text = Game.Command("ConfigBoilerPlate");

        Serve(text);
        Game.Restart();
        // Applying the generated text must reproduce it exactly, so no value may lose digits or be
        // left out on the way. The log check below also rules out warnings, not just errors.
        Assert.Equal(text, Game.Command("ConfigBoilerPlate"));
        Assert.DoesNotContain(Game.Log, entry => entry.Level != LogLevel.Information);

        Serve(
            Edited(
                Edited(Edited(text, "Upgrades[0].BaseCost", "123"), "Scenes[1].UnlockCost", "4.5#7"),
                "Game.MinSecondsAway",
                "7200"
            )
        );
        // The game is away for 3600 seconds, less than the 7200 just served, so the welcome-back
        // dialog must stay closed. An edit that did not take effect would show here.
        Game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(123, Game.Manager.EconomySettings.GetCost(0, 0, 1).ToLossyDouble());
        Assert.Equal(new HugeNumber(4.5, 7), Game.Manager.Scenes[1].UnlockCost);
        Assert.False(Game.Hud.PopUpWelcomeBack.Node.Active);

        // Escaping makes the brackets in a target like Upgrades[0] literal instead of a character
        // class. The dot stops at the line end, so only the value on that line is replaced, and
        // what stands before the target, such as an owner's name, is kept.
        static string Edited(string text, string target, string value) =>
            Regex.Replace(text, Regex.Escape(target) + " =.*", $"{target} = {value}");
    }

    [Fact]
    public void APanelIsDrawnOnceKeptAndJoinedOnce()
    {
        Start(TwoPanels);
        string panel = Game.Save.ABTestPanel;
        // The drawn panel's weight drops to 0, so a second draw could only give the other one.
        // Finding the same panel after the restart therefore shows that it was kept and not drawn
        // again.
        Serve(TwoPanels.Replace($"panel {panel} 50", $"panel {panel} 0"));

        Game.Restart(killed: true);

        Assert.Matches("^[AB]$", panel);
        Assert.Equal(panel, Game.Save.ABTestPanel);
        // Both starts are counted: the panel is joined at the first only, while a refresh is sent
        // at each.
        Assert.Equal((1, 2), (Game.Sent("JoinPanel").Length, Game.Sent("RefreshPanel").Length));
    }

    [Fact]
    public void TheConsoleForcesAPanelAndDumpsIt()
    {
        Start(TwoPanels);

        // The three values come from three places: 40 from the global line, 5 from the boost
        // script and 10 from the Fast config.
        Game.Command("SetPanel B");
        Assert.Equal(
            (40, 5f, 10f),
            (Game.Manager.MinSecondsAway, Game.Manager.BonusMinDelay, Game.Manager.BonusMaxDelay)
        );
        Assert.Equal(
            "config global:\n  Game.MinSecondsAway = 40\n  <Script boost>\npanel B:\n  run boost\n  config Fast:\n    Game.BonusMaxDelay = 10\n",
            Game.Command("DumpConfig")
        );
        Assert.Contains("panel A:\npanel B:", Game.Command("DumpConfig true"));

        // Panel A runs no boost, so what B's script set must be undone by the switch.
        Game.Command("SetPanel A");
        Assert.NotEqual(5, Game.Manager.BonusMinDelay);
    }

    /// <summary>
    /// The script helper "on" wraps a callback in a new ScriptEvent, and each callback appends a
    /// word to $trace. The final string thus shows both the order of the events and that none
    /// arrives twice.
    /// </summary>
    [Fact]
    public void TheManagersEventsReachScriptsOnceAlsoAfterAReload()
    {
        Start(
            """
            #script
            $trace = "";
            ScriptEvent on(object callback) { ScriptEvent e = new ScriptEvent(); e.AddCallback(callback); return e; }
            IdleManagerBase.Instance.ScriptOnInitialized = on(() => $trace += "init ");
            @GameManager.ScriptOnSetScene = on(scene => $trace += "set" + scene.SceneIndex + " ");
            GameManager.ScriptOnChangeScene = on(scene => $trace += "change" + scene.SceneIndex + " ");
            GameManager.ScriptOnUpgrade = on((int index, bool refresh) => $trace += "upgrade" + index + refresh + " ");
            GameManager.ScriptOnLevelUp = on(() => $trace += "level ");
            GameManager.ScriptOnApplicationPause = on((bool paused) => $trace += paused + " ");
            GameManager.ScriptDisplayAwayBonus = on(dialog => $away = dialog.Node.Active);
            ScriptHook.AddHook(GameManager, "EachFrame", () => $frames += 1);
            $frames = 0;
            #endscript
            """
        );
        // This node outlives the reload, and its hook counts into the same $frames as the
        // manager's hook. If the old hook stayed alive, three frames would count 6 instead of 3.
        _ = new SceneNode("Keepsake") { SurvivesReload = true };
        new Script("ScriptHook.AddHook(Keepsake, \"EachFrame\", () => $frames += 1);").Run();
        // The reload runs the configuration's script again, which empties $trace and adds the
        // manager's hook anew.
        Game.Command("SetPanel");

        Game.Run(20);
        Game.Manager.Upgrade(2, true);
        Game.StayAway(TimeSpan.FromMinutes(10));
        Game.Manager.LevelUp();
        Game.Manager.ChangeScene(Game.Manager.Scenes[1]);
        // The frames played so far have been counted too, so the counter starts afresh just before
        // the three that are measured.
        new Script("$frames = 0;").Run();
        Game.Frames(3);

        // "True False" is the pause and the return of StayAway. In a scene change the scene is set
        // before the change is announced, hence set1 before change1.
        Assert.Equal("set0 init upgrade2True True False level set1 change1 ", Trace);
        Assert.Equal(true, ScriptContext.GlobalContext.GetVariable("$away"));
        Assert.Equal(3L, ScriptContext.GlobalContext.GetVariable("$frames"));
    }

    [Fact]
    public void ACallbackThatRemovesItselfDoesNotBreakStartUp()
    {
        Start(
            """
            #script
            void once() { GameManager.ScriptOnSetScene.RemoveCallback(once); }
            GameManager.ScriptOnSetScene = new ScriptEvent();
            GameManager.ScriptOnSetScene.AddCallback(once);
            #endscript
            """
        );

        // Removing a callback while its event is being raised is reported once, and the loading
        // image being gone shows that start-up still ran to its end.
        Assert.Contains("changed the callbacks", Assert.Single(Game.TakeErrors()));
        Assert.False(Game.Hud.LoadingBGImage.IsLive);
    }

    /// <summary>
    /// The first three cases are refused for the size of their number. The last is a loop without
    /// an end, which stops only because the number of scene objects is limited.
    /// </summary>
    [Theory]
    [InlineData("GameManager.SpawnAvalancheParts(2000000000);", "takes no number beyond")]
    [InlineData("GameManager.GetSave().GetSceneSave(2000000000, true);", "takes no number beyond")]
    [InlineData("GameManager.BigAvalancheNbWaves = 2000000000;", "takes no number beyond")]
    [InlineData(
        "using Quillmoor.Game.IdleUI; IdleUI ui = IdleUI.Instance; ui.MoneyRainTemplate = ui.Node; for (;;) ui.MakeItRainFX();",
        "scene objects"
    )]
    public void AScriptCannotHaveTheGameDoEndlessWorkForIt(string source, string reason)
    {
        Start("");
        // The reason may sit inside a wrapping exception, so the innermost message is compared.
        Assert.Contains(reason, Assert.Throws<ScriptError>(() => new Script(source).Run()).GetBaseException().Message);
        Game.TakeErrors();
    }

    [Theory]
    [InlineData("ClosePopup(true)")]
    [InlineData("AcceptButton.OnClick()")]
    public void AScriptCannotAcceptTheQuitPromptForThePlayer(string answer)
    {
        Start("");
        Game.Escape();

        Assert.Throws<ScriptError>(() =>
            new Script($"SceneNode.FindAll<Quillmoor.Game.PopUpInfo>(false)[0].{answer};").Run()
        );

        Game.TakeErrors();
        // A frame passes before the check, so that a quit which was merely requested for later
        // would show as well.
        Game.Frames();
        Assert.False(Game.Host.QuitRequested);
    }

    [Fact]
    public void AScriptCannotDeleteThePlayersDataThroughThePrivacySheet()
    {
        Start("");
        // The balance must not be zero, or a wiped save could look the same as an untouched one.
        Game.Manager.GainHardCurrency(7, "test");
        long diamonds = Game.Save.HardCurrencyBalance;
        Game.Hud.PopUpSettings.PrivacyButtonClicked();

        // Each of the two passes looks for the buttons afresh, so a button that the first pass
        // brought up would be pressed by the second.
        Assert.Throws<ScriptError>(() =>
            new Script(
                """
                for (int i = 0; i < 2; i++)
                    foreach (Quillmoor.Game.CustomButton b in SceneNode.FindAll<Quillmoor.Game.CustomButton>(false))
                        if (b.Node.Name.StartsWith("Delete")) b.OnClick();
                """
            ).Run()
        );

        Game.TakeErrors();
        Game.Frames();
        Assert.Equal(diamonds, Game.Save.HardCurrencyBalance);
    }

    [Fact]
    public void PosesThatThePhysicsCannotTakeDoNotEndTheProcess()
    {
        Start("");
        var crate = new SceneNode("Crate", new SceneNode("Shelf"));
        crate.Add<BoxCollider>();
        crate.Add<RigidBody>();
        // Each number is within what a script may set; their product is not finite.
        new Script("Shelf.LocalRotation = Crate.LocalRotation = new Engine.Quaternion(90000, 0, 0, 0);").Run();

        // The run has to come back normally: the bad pose may end in a logged error but not in a
        // crash.
        Game.Run(1);

        Assert.Contains(Game.TakeErrors(), error => error.Contains("must be finite"));
    }

    [Fact]
    public void TheExampleDoesWhatItSays()
    {
        Start(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "examples", "config.txt")));
        Game.Command("SetPanel Discount");
        // The level is set before the balance is read, so the 10 diamonds measured below come from
        // the single LevelUp.
        Game.Command("SetLevel 4");
        long diamonds = Game.Save.HardCurrencyBalance;

        Game.Manager.LevelUp();

        Assert.Equal(diamonds + 10, Game.Save.HardCurrencyBalance);
        Assert.Equal(40, Game.Manager.EconomySettings.Upgrades[0].BaseCost);
        Assert.Equal("2.5m", Game.Manager.Scenes[1].UnlockCost.ToString());
        Assert.DoesNotContain(Game.Log, entry => entry.Level != LogLevel.Information);
    }

    [Fact]
    public void TheConsoleRunsTheSelfTest()
    {
        Start(new TestSetup());
        // Equal lines collapse into one, so this passes only if each line of the output reads
        // "Test OK".
        Assert.Equal("Test OK", Assert.Single(Game.Command("RunScriptTests").Split('\n').Distinct()));
    }

    [Fact]
    public void ScriptsReadAndMarkThePassedTutorials()
    {
        Start(new TestSetup());
        // This start has no configuration address, so the test registers the script types itself.
        ScriptTypes.Register();
        // The game starts with its tutorials passed, so number 0 is taken out first. Otherwise the
        // script would have nothing to add.
        Game.Save.TutoPassed.Remove(0);

        new Script(
            "$before = GameManager.GetSave().TutoPassed.Contains(0); GameManager.GetSave().TutoPassed.Add(0);"
        ).Run();

        Assert.Equal(false, ScriptContext.GlobalContext.GetVariable("$before"));
        Assert.Contains(0, Game.Save.TutoPassed);
    }

    [Fact]
    public void AScriptCanPassNullForACallback()
    {
        Start(new TestSetup());
        ScriptTypes.Register();

        new Script("HUD.ShowMessage(\"Title\", \"Text\", \"Yes\", \"No\", null, null);").Run();
        Assert.IsType<PopUpInfo>(Game.Hud.TopPopUp);
        // The "No" button has no callback to run and must still close the dialog.
        Game.Click("No");

        Assert.Null(Game.Hud.TopPopUp);
    }

    [Fact]
    public void NothingThatScriptsCanReachIsAboutFilesOrAddresses()
    {
        ScriptTypes.Register();
        string[] reachable =
        [
            .. TypeRegistry.All.SelectMany(type => type.MemberNames.Select(member => $"{type}.{member}")),
        ];

        // A member known to be reachable guards the next assertion, which an empty list would pass
        // as well.
        Assert.Contains("IdleManagerBase.MinSecondsAway", reachable);
        // Names are matched by pattern, so a newly exposed member is caught without being listed.
        // The lookahead lets FileTime through, "url" counts in upper and lower case, and the last
        // part refuses names that begin with the System namespace.
        Assert.DoesNotContain(
            reachable,
            name =>
                Regex.IsMatch(
                    name,
                    @"File(?!Time)|Director|(?i:url)|Uri|Sites|RefreshTime|MachineTime|WebRequest|JSON|Falvane|GetType$|DumpSave|LoadSave|DevConsole|Application\.|Host\b|ScheduleNotification|^System\."
                )
        );
    }
}
