/*
 * Checks that scripts may open dialogs and change values in the save, but cannot press the
 * player's buttons, replace the save's objects or swell its lists. The first test finds the tap
 * handlers by reading IL: TapHandlers walks the output of Instructions, Expanded resolves lambdas,
 * and IsReachable looks the results up in the TypeRegistry. The theories run one forbidden script
 * each against a live game and compare the save afterwards. What must last is checked after
 * Game.Restart, in one test with the save file rewritten while the game is closed.
 */
using System.Reflection;
using System.Reflection.Emit;
using Newtonsoft.Json.Linq;
using Vintra;

namespace Quillmoor.Game.Tests;

/// <summary>What a configuration cannot do for the player or to the player: tap, or replace and swell the save.</summary>
public class PlayersOwnTests : ConfigTest
{
    private const string Usings =
        "using Quillmoor.Game.IdleUI; using Quillmoor.Game.TimedMissionManager; using Quillmoor.Game.TimedMissionContract; ";
    private const string Hud = "IdleUI.Instance";
    private const string Save = "GameManager.Save";
    private const string Factory0 = Save + ".scenes[0]";

    /// <summary>
    /// Keyed by the opcode's numeric value. Two-byte opcodes start with 0xFE and so are negative as
    /// a short, which is the form in which Instructions looks them up.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void NoMethodThatTheGameBindsToATapIsWithinReachOfScripts()
    {
        // No game is started in this test, so the types must be registered before IsReachable asks
        // for them.
        ScriptTypes.Register();
        var handlers = TapHandlers().ToList();
        // Public methods declared by dialogs and buttons count even where no tap is bound to them.
        // Property and event accessors are skipped, and so is PopUpWheel.Show, which scripts are
        // allowed to call.
        var dialogsAndButtons = typeof(PopUp)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(PopUp)) || type.IsAssignableTo(typeof(CustomButton)))
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            .Where(method => !method.IsSpecialName && method.Name != nameof(PopUpWheel.Show));

        // These known handlers and the minimum count guard the reading of the IL. If it found
        // nothing, the check for reachable handlers would pass without having tested them.
        Assert.Contains(handlers, method => method.Name == nameof(PopUpBonus.OnMultiplyCollectButtonClicked));
        Assert.Contains(handlers, method => method.Name == nameof(PopUpWheel.SpinClicked));
        Assert.Contains(handlers, method => method.Name == nameof(PopUpInfo.ClosePopup));
        Assert.Contains(handlers, method => method.Name == nameof(CircleBonus.ClickDown));
        Assert.True(handlers.Count > 60, $"Only {handlers.Count} handlers were found");
        Assert.Empty(handlers.Concat(dialogsAndButtons).Where(IsReachable).Select(Named).Distinct());
        // Shows that IsReachable can say yes, so the empty result above means something.
        Assert.True(IsReachable(typeof(PopUpWheel).GetMethod(nameof(PopUpWheel.Show))!));
    }

    [Theory]
    [InlineData(Hud + ".PopUpBonus.OnMultiplyCollectButtonClicked()")]
    [InlineData(Hud + ".UpgradeButtons[0].OnUpgradeButtonClicked()")]
    [InlineData(Hud + ".UpgradeButtons[0].UpgradeButton.Purchase()")]
    [InlineData(Hud + ".PopUpWheel.SpinClicked()")]
    [InlineData(Hud + ".PopUpWheel.ClaimPrizes()")]
    [InlineData(Hud + ".PopUpLottery.OnButtonRetryClicked()")]
    [InlineData(Hud + ".PopUpMoreHardCurrency.OnClaimButtonClicked()")]
    [InlineData(Hud + ".PopUpWelcomeBack.OnBuyTimeHCButtonClicked()")]
    [InlineData(Hud + ".PopUpLogInBonus.Claim()")]
    [InlineData(Hud + ".OnMultiplierButtonClicked()")]
    [InlineData("TimedMissionManager.Instance.SignContract(0)")]
    public void ScriptsOpenDialogsButPressNothingInThem(string press)
    {
        Start("");
        // With plenty of both currencies, a purchase that got through would not fail for lack of
        // money but would change the save.
        Game.Balance = 1e12;
        Game.Manager.GainHardCurrency(500, "test");
        string before = JSONUtils.ToJson(Game.Save);

        // Opening the dialogs is allowed and must work, so that the refusal below concerns the
        // press alone.
        new Script($"{Usings}{Hud}.PopUpWheel.Show(null); {Hud}.PopUpMoreHardCurrency.Show();").Run();
        var failure = Assert.Throws<ScriptError>(() => new Script(Usings + press + ";").Run());
        Game.Frames(2);

        // The script must fail because the name is not known to it, not because the handler ran
        // and threw.
        Assert.Contains("Invalid Member", failure.Message);
        Assert.True(Game.Hud.PopUpWheel.Node.Active && Game.Hud.PopUpMoreHardCurrency.Node.Active);
        Assert.Equal(Progress(before), Progress(JSONUtils.ToJson(Game.Save)));
        Game.TakeErrors();
    }

    /// <summary>
    /// The cases either put another object in place of one that the game owns, remove its records,
    /// or add entries until a limit is met. The two kinds of refusal carry different messages,
    /// which the test accepts alike.
    /// </summary>
    [Theory]
    [InlineData(Save + " = new Quillmoor.Game.IdleGameSave<Quillmoor.Game.QuillmoorSceneSave>()")]
    [InlineData(Save + ".scenes = new List<Quillmoor.Game.QuillmoorSceneSave>()")]
    [InlineData(Save + ".scenes[0] = new Quillmoor.Game.QuillmoorSceneSave()")]
    [InlineData(Save + ".scenes.Insert(0, new Quillmoor.Game.QuillmoorSceneSave())")]
    [InlineData(Save + ".scenes.RemoveAt(0)")]
    [InlineData(Save + ".scenes.Clear()")]
    [InlineData(Save + ".PermanentBonuses.Clear()")]
    [InlineData("GameManager.CurrentScene.sceneSave = new Quillmoor.Game.QuillmoorSceneSave()")]
    [InlineData(Save + ".PermanentBonuses = null")]
    [InlineData(Save + ".TutoPassed = null")]
    [InlineData("for (int i = 0; i < 100000; i++) " + Save + ".TutoPassed.Add(i)")]
    [InlineData(Factory0 + ".upgradesLevel = new int[1]")]
    [InlineData(Factory0 + ".CurrentVIPContract = TimedMissionContract.Empty()")]
    [InlineData(
        "for (int i = 0; i < 100000; i++) " + Factory0 + ".CurrentContracts.Add(" + Factory0 + ".CurrentContracts[0])"
    )]
    [InlineData(Factory0 + ".CurrentContracts.AddRange(" + Factory0 + ".CurrentContracts)")]
    [InlineData(Factory0 + ".CurrentContracts[0].Missions.Add(" + Factory0 + ".CurrentContracts[0].Missions[0])")]
    [InlineData("for (int i = 0; i < 100; i++) " + Save + ".SetPermanentBonus(\"gift\" + i, 1)")]
    public void AScriptChangesTheSavesValuesButNeitherReplacesNorSwellsIt(string change)
    {
        Start("");
        // The factory needs some time to get its first contracts, which several of the scripts
        // index.
        Game.Run(2);
        Game.Manager.GainHardCurrency(500, "test");
        Game.Manager.Upgrade(1);
        long diamonds = Game.Save.HardCurrencyBalance;
        int contracts = Game.Record.CurrentContracts.Count;

        var refusal = Assert.Throws<ScriptError>(() => new Script(Usings + change + ";").Run());
        Assert.Matches("game's own|at most", refusal.GetBaseException().Message);
        // After the refusal, ordinary changes must still go through. Tutorial 4 is removed before
        // it is added, so the list does not grow even if the refused loop has filled it. Scene 150
        // lies far past the last one, and asking for it must not create more records than there
        // are scenes.
        new Script(
            $"{Save}.HardCurrencyBalance += 25; {Factory0}.upgradesLevel[2] = 4; {Factory0}.CurrentContracts[0].Reward = 7;"
                + $"{Save}.TutoPassed.Remove(4); {Save}.TutoPassed.Add(4); {Save}.SetPermanentBonus(\"OpenHours\", 3); {Save}.GetSceneSave(150, true); GameManager.SaveGame();"
        ).Run();
        // The script has saved already, so the game can be killed and the values below are read
        // back from the file.
        Game.Restart(killed: true);
        var first = Game.Save.scenes[0];

        Assert.Equal(diamonds + 25, Game.Save.HardCurrencyBalance);
        Assert.Equal((2, 4), (first.GetUpgradeLevel(1), first.GetUpgradeLevel(2)));
        Assert.Equal(contracts, first.CurrentContracts.Count);
        Assert.Equal(7, first.CurrentContracts[0].Reward);
        Assert.Equal(Game.Manager.Scenes.Length, Game.Save.UnlockedScenesCount);
        Assert.Equal(3, Game.Save.GetPermanentBonusValue("OpenHours"));
        // One of the refused loops stores bonuses until it meets the limit, so the count differs
        // between cases and only its range is checked.
        Assert.InRange(Game.Save.PermanentBonuses.Count, 1, IdleGameSaveBase.MostPermanentBonuses);
        Game.TakeErrors();
    }

    [Fact]
    public void AConfigurationThatFillsThePermanentBonusesLeavesTheGameRoomForItsOwn()
    {
        Start(
            "#script\nfor (int i = 0; i < 1000; i++) GameManager.Save.SetPermanentBonus(\"gift\" + i, i);\n#endscript"
        );
        // The configuration has already filled the list, and its script runs again at the restart.
        // The game's own bonus must find a place now and keep it then.
        Game.Manager.PrestigeUp(1.5f);
        Game.Restart();

        Assert.Contains(Game.TakeErrors(), error => error.Contains("at most 16"));
        // The limit holds with Prestige among the 16, so the gifts did not shut it out.
        Assert.Equal(16, Game.Save.PermanentBonuses.Count);
        Assert.Equal(1.5f, Game.Save.GetPermanentBonusValue("Prestige"));
    }

    [Fact]
    public void ASaveWhoseListsWereSwollenIsCutOnceAndPlays()
    {
        Start("");
        Game.Run(2);
        var save = JObject.Parse(JSONUtils.ToJson(Game.Save));
        var offers = (JArray)save["scenes"]![0]!["CurrentContracts"]!;
        // Copies alternate between the first two offers, so the list grows by 20,000 entries that
        // are each valid on their own.
        for (int i = 0; i < 20_000; i++)
            offers.Add(offers[i % 2]!.DeepClone());
        // An accepted offer deep in the list shows whether the cut looks at what it drops: keeping
        // just the first entries would lose it.
        offers[15_000]!["Accepted"] = true;
        // The missions are added after the copying, so only the first offer has an oversized list.
        var missions = (JArray)offers[0]!["Missions"]!;
        for (int i = 0; i < 5000; i++)
            missions.Add(missions[0]!.DeepClone());
        var bonuses = (JArray)save["PermanentBonuses"]!;
        // The remainder is taken before the text is joined, which gives the hundred names
        // Prestige0 to Prestige99, each repeated 200 times.
        for (int i = 0; i < 20_000; i++)
            bonuses.Add(new JObject { ["name"] = "Prestige" + i % 100, ["value"] = 1.5 });

        Game.Restart(killed: true, whileClosed: () => File.WriteAllText(Game.SavePath, save.ToString()));
        Game.Run(5);
        Game.Manager.SaveGame();

        // The cut is logged once, although the game then plays on and saves.
        var cut = Assert.Single(Game.Log, entry => entry.Message.Contains("longer lists"));
        Assert.Equal(LogLevel.Warning, cut.Level);
        // The tests added 45,000 entries. The lower bound of 44,900 allows for some of them being
        // kept, and the upper one for entries dropped from the original lists.
        Assert.InRange(Count(cut.Message), 20_000 + 5000 + 20_000 - 100, 50_000);
        Assert.Equal(3, Game.Record.CurrentContracts.Count);
        Assert.All(Game.Record.CurrentContracts, offer => Assert.InRange(offer.Missions!.Count, 1, 3));
        Assert.Single(Game.Record.CurrentContracts, offer => offer.Accepted);
        Assert.Equal(IdleGameSaveBase.MostPermanentBonuses, Game.Save.PermanentBonuses.Count);
        // The small file shows that the cut reached the disk and not just the loaded save.
        Assert.InRange(new FileInfo(Game.SavePath).Length, 1, 20_000);
    }

    /// <summary>The fields that only the player's own actions may change.</summary>
    private static string Progress(string save)
    {
        // Reads the values from JSON and joins them into one string, so a single comparison covers
        // them all. Of the contracts only the number of accepted ones counts, so an offer that was
        // merely replaced makes no difference.
        var record = JObject.Parse(save);
        var factory = record["scenes"]![0]!;
        return string.Join(
            " ",
            new[] { "HardCurrencyBalance", "Level", "NbFreeSpins", "NbAdSpins", "OpenHours", "MultiplierDuration" }
                .Select(key => record[key])
                .Append(factory["upgradesLevel"])
                .Append(factory["CurrentContracts"]!.Count(offer => (bool)offer["Accepted"]!))
        );
    }

    /// <summary>
    /// Takes the first word made up of digits only, so "dropped 44950 entries" gives 44950. A
    /// message without such a word throws and fails the test.
    /// </summary>
    private static int Count(string message) => int.Parse(message.Split(' ').First(word => word.All(char.IsDigit)));

    /// <summary>
    /// Only names are compared, so overloads are not told apart, and a method whose declaring type
    /// is not registered counts as out of reach.
    /// </summary>
    private static bool IsReachable(MethodInfo method) =>
        TypeRegistry.Find(method.DeclaringType!) is { } type && type.MemberNames.Contains(method.Name);

    private static string Named(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    /// <summary>
    /// Every method that the game hands to a button or a pointer receiver, read from the compiled code: a method group
    /// as it is, a lambda as the methods it calls.
    /// </summary>
    private static IEnumerable<MethodInfo> TapHandlers()
    {
        // Dialogs and the game scene are both searched through the assemblies that hold them.
        // Constructors are read along with the methods, because handlers can be bound there too.
        foreach (
            var type in new[] { typeof(PopUp), typeof(Quillmoor.Content.GameScene) }.SelectMany(t =>
                t.Assembly.GetTypes()
            )
        )
        {
            const BindingFlags Everything =
                BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.DeclaredOnly;
            foreach (
                var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
            )
            {
                MethodBase? pointedAt = null,
                    bound = null;
                // Binding a handler takes three steps in IL: ldftn loads the method, newobj builds
                // the delegate, and a call passes it on. For button.Clicked += OnTap, pointedAt
                // becomes OnTap, then bound takes it over, and the call to add_Clicked yields it.
                // Both variables start empty for each method, so nothing carries over from one to
                // the next.
                foreach (var (code, operand) in Instructions(method))
                {
                    if (code == OpCodes.Ldftn || code == OpCodes.Ldvirtftn)
                        pointedAt = operand;
                    else if (code == OpCodes.Newobj && operand?.DeclaringType?.IsSubclassOf(typeof(Delegate)) == true)
                        (bound, pointedAt) = (pointedAt, null);
                    else if (
                        (code == OpCodes.Call || code == OpCodes.Callvirt)
                        && bound is not null
                        && TakesATap(operand)
                    )
                    {
                        foreach (var handler in Expanded(bound))
                            yield return handler;
                        // Forgetting the handler here keeps a later binding call from yielding it
                        // a second time.
                        bound = null;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Accepts the Calls helper by its name, or the add accessor of an event, which C# names add_
    /// plus the event's name. The accessor counts only on a CustomButton, a type derived from it,
    /// or PointerEvents, so subscriptions to other events are ignored.
    /// </summary>
    private static bool TakesATap(MethodBase? method) =>
        method is not null
        && (
            method.Name == nameof(Quillmoor.Content.Buttons.Calls)
            || method.Name.StartsWith("add_", StringComparison.Ordinal)
                && (
                    method.DeclaringType!.IsAssignableTo(typeof(CustomButton))
                    || method.DeclaringType == typeof(PointerEvents)
                )
        );

    private static IEnumerable<MethodInfo> Expanded(MethodBase method)
    {
        // The name of a lambda's method contains "<", which no name written in C# can. A method
        // without it is a real handler and is returned as it is.
        if (!method.Name.Contains('<') && method is MethodInfo named)
            return [named];
        // A lambda stands for what it calls: () => Close(true) gives Close. Calls into other
        // assemblies and to accessors are dropped, and a called method that is itself generated is
        // expanded in turn.
        return Instructions(method)
            .Where(step => step.Code == OpCodes.Call || step.Code == OpCodes.Callvirt)
            .Select(step => step.Operand)
            .OfType<MethodInfo>()
            .Where(called => called.DeclaringType?.Assembly == typeof(PopUp).Assembly && !called.IsSpecialName)
            .SelectMany(Expanded);
    }

    private static IEnumerable<(OpCode Code, MethodBase? Operand)> Instructions(MethodBase method)
    {
        // Abstract and external methods have no body and so yield no instructions.
        byte[] il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < il.Length; )
        {
            // 0xFE announces a two-byte opcode, so the next byte belongs to it: FE 06 becomes
            // 0xFE06, which is ldftn.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = OpCodesByValue[value];
            at += code.Size;
            MethodBase? operand = null;
            if (code.OperandType == OperandType.InlineMethod)
            {
                // The token is resolved in the method's own module, with the generic arguments of
                // its type and of itself, since it may refer to them. If it cannot be resolved,
                // the operand stays null and the reading goes on, because the token's length is
                // known anyway.
                try
                {
                    operand = method.Module.ResolveMethod(
                        BitConverter.ToInt32(il, at),
                        method.DeclaringType?.GetGenericArguments(),
                        method.IsGenericMethod ? method.GetGenericArguments() : null
                    );
                }
                catch (ArgumentException) { }
            }
            // Steps over the operand to the next opcode; one wrong length would misread the rest
            // of the method. A switch holds a four-byte count and four bytes for each target, so
            // three targets take 16 bytes. The operand kinds not listed, such as tokens and long
            // branches, take four.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            yield return (code, operand);
        }
    }
}
