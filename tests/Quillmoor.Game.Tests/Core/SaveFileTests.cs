/*
 * Plays whole test games against a real save.json and checks what is written to it, what is
 * accepted from it and what happens to content that cannot be loaded. A test starts a TestGame,
 * either past the tutorials or from literal save text, acts through console commands or the
 * manager, and then reads the loaded Save, the log or the raw file. Restart closes and reopens the
 * game on the same data directory, and its whileClosed callback is where a test swaps the file
 * between the two. Timed checks count from the test host's start, noon UTC on the day the literals
 * use.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmoor.Game.Tests;

public class SaveFileTests
{
    /// <summary>
    /// Compared by exact name against the root of the written file. Both sides are sorted first, so
    /// order and wrapping here are free, but a key added to, dropped from or renamed in the save
    /// must be changed here too.
    /// </summary>
    private const string RootKeys = """
        scenes UnlockedScenesCount Level Xp HardCurrencyBalance LuckiestWheelCount MultiplierStart MultiplierDuration
        XPMultiplierStart XPMultiplierDuration LastClaimHardCurrencyDate FirstDayCollectLogInBonus LastCollectLogInBonus
        LastTimeHCBonusClaimed LastPopUpPromoShown LastTimeVIPBonusClaimed SoundActive HapticsActive LastReviewTime
        LastPushAskTime InstallTime InstalledInternetTime LastReviewedVersion LastPopUpStarterShown PrestigeCount
        PrestigeMultiplier prestigeBoughtWithHCThisRun CurrentTutorial LastTutoPassed CurrentTutorialStep TutoPassed
        ShowAds NextLevelUnlockedWithAds ABTestPanel joinedABTestPanel OpenHours FBIDSignedIn FBID FBName AppleIDSignedIn
        AppleID AppleName PermanentBonuses PermanentSaveIsDirty ServiceUserID StarterPackPurchased LastCollectedFreeSpin
        NbAdSpins NbFreeSpins dolEstLTV MAXUserID RewardedAdSeen
        """;

    /// <summary>
    /// The same contract for one record of the scenes array; only the first record is compared.
    /// </summary>
    private const string FactoryKeys = """
        upgradesLevel currencyBalance LastVisit RemainingMultiplier baseNominalGain baseActualGain UpgradeAdGates
        PrestigeLevel conveyorLevel hasOpenedBoxBonus prestigeButtonShown usedFirstAvalanche LastCrateObtained
        AutoTapStart AutoTapDuration LastTimeHCAutoTapBonusClaimed CurrentContracts CurrentVIPContract
        NominalSlicePerSeconds NbAvalancheCardboardsCollected
        """;

    [Fact]
    public void FileHasExactlyItsKeysAndValueFormsInAnyLocale()
    {
        using var game = TestGame.AfterTutorials(balance: 1500);
        // German formatting puts a comma where the file needs a point, so any culture-dependent
        // number would come out as 1,5 and fail the checks below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        game.Manager.SaveGame();
        var bytes = File.ReadAllBytes(game.SavePath);
        var text = File.ReadAllText(game.SavePath);
        var root = JsonNode.Parse(text)!;

        // Looks at the raw bytes because File.ReadAllText strips a byte order mark, which would
        // otherwise go unnoticed.
        Assert.Equal((byte)'{', bytes[0]);
        Assert.DoesNotContain('\n', text);
        Assert.Equal(Words(RootKeys), KeysOf(root));
        Assert.Equal(Words(FactoryKeys), KeysOf(root["scenes"]![0]!));
        // The exponent counts powers of a thousand: the balance of 1500 is 1.5 × 1000^1, the same
        // number that "1.5#1" reads as and that prints as 1.5k.
        Assert.Contains(
            """
            "currencyBalance":{"mantis":1.5,"exponent":1}
            """,
            text
        );
        Assert.Contains("""{"name":"OpenHours","value":2.0}""", text);
        Assert.Contains("\"LastReviewTime\":\"0001-01-01T00:00:00\"", text);
        Assert.Contains("\"FBID\":null", text);
        // The fraction may be absent, and if present has at most seven digits and no trailing
        // zero. The Z marks UTC, whereas the unset LastReviewTime above carries no zone at all.
        Assert.Matches("\"InstallTime\":\"2026-06-10T12:00:00(\\.\\d{0,6}[1-9])?Z\"", text);
        // Loading and writing again must give the identical text, so key order, number forms and
        // date kinds all have to survive the round trip.
        Assert.Equal(text, JSONUtils.ToJson(JSONUtils.FromJson<IdleGameSave<QuillmoorSceneSave>>(text)!));
        Assert.Equal("1.5k", HugeNumber.FromString("1.5#1").ToString());
    }

    [Fact]
    public void SaveWrittenInAnotherTimeZoneKeepsItsInstants()
    {
        // Both instants are fixed whatever the zone: 20:30+09:00 is 11:30 UTC, half an hour before
        // the start, and a 15 minute multiplier begun at 11:55 has 10 minutes left at noon. The
        // unknown key must not stop the load.
        const string fromTokyo = """
            {"LastTutoPassed":9,"Unknown":[1],"MultiplierStart":"2026-06-10T11:55:00Z","MultiplierDuration":15.0,
            "LastTimeHCBonusClaimed":"2026-06-10T20:30:00+09:00"}
            """;
        using var game = new TestGame(new TestSetup { SaveText = fromTokyo, Zone = Zones.Behind(hours: 8) });
        game.Restart();

        Assert.Equal(10, game.Save.RemainingMultiplierTime.TotalMinutes, 1);
        Assert.Equal(DateTimeKind.Local, game.Save.LastTimeHCBonusClaimed.Kind);
        Assert.Equal(Clock.ToLocal(TestHost.Start.AddMinutes(-30).UtcDateTime), game.Save.LastTimeHCBonusClaimed);
        game.Manager.SaveGame();
        // 11:30 UTC seen eight hours behind is 03:30, so the written offset changes from +09:00 to
        // -08:00 while the instant stays.
        Assert.Contains("\"LastTimeHCBonusClaimed\":\"2026-06-10T03:30:00-08:00\"", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void NothingIsWrittenDuringATutorial()
    {
        using var game = TestGame.NewPlayer();
        game.Run(0.2);
        var atStart = File.ReadAllText(game.SavePath);
        // Outside a tutorial this command reaches the file at once, which the failed write test
        // relies on, so an unchanged file shows that the tutorial held the write back.
        game.Command("SetHC 999");

        Assert.Equal(atStart, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void FailedWriteIsLoggedAndLeavesNothingBehind()
    {
        using var game = TestGame.AfterTutorials();
        game.Command("SetHC 77");
        var kept = Path.Combine(game.DataDirectory, "kept.json");
        File.Move(game.SavePath, kept);
        // A directory with a file in it now occupies the save path, so the next write cannot put
        // its result there. The good save with 77 waits under another name.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(game.SavePath).FullName, "inside"), "");
        game.Command("SetHC 88");

        Assert.Contains("Could not write save.json", Assert.Single(game.TakeErrors()));
        // The failure touches only the disk: the running game keeps the new balance, and no
        // temporary file remains.
        Assert.Equal(88, game.Save.HardCurrencyBalance);
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.tmp"));
        // Killing the game drops the 88 held in memory, so the 77 read afterwards can only come
        // from the file put back.
        game.Restart(
            killed: true,
            whileClosed: () =>
            {
                Directory.Delete(game.SavePath, recursive: true);
                File.Move(kept, game.SavePath);
            }
        );
        Assert.Equal(77, game.Save.HardCurrencyBalance);
    }

    /// <summary>
    /// The huge case is one byte over the limit: JSONUtils.LargestFile is 33554432, so the smallest
    /// refused size is 33554433.
    /// </summary>
    [Theory]
    [InlineData("directory", "save.json is a directory, not a file")]
    [InlineData("pipe", "save.json is empty or is not a regular file")]
    [InlineData("huge", "save.json is far larger than any save, at 33554433 bytes")]
    public void WhatIsNoSaveStartsANewGameWithOneLineAndIsKept(string obstacle, string line)
    {
        // Windows has no mkfifo, so this case ends there without checking anything.
        if (obstacle == "pipe" && OperatingSystem.IsWindows())
            return;
        // Level 4 differs from a new game's level 1, so the level check below tells a fresh start
        // from a loaded save.
        using var game = TestGame.AfterTutorials(level: 4);
        game.Restart(
            killed: true,
            whileClosed: () =>
            {
                File.Delete(game.SavePath);
                Make(obstacle, game.SavePath);
            }
        );

        Assert.Equal(1, game.Save.Level);
        // Exactly one matching warning is allowed; a second one would make the sequences differ.
        // The range cuts off the logger's prefix before comparing.
        Assert.Equal(
            [line],
            game.Log.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("save.json is"))
                .Select(entry => entry.Message["JSON> ".Length..])
        );
        var setAside = Path.Combine(game.DataDirectory, "save.json" + JSONUtils.CorruptSuffix);
        // A pipe has no stored content to compare, so only the other two obstacles are checked for
        // having been moved intact.
        switch (obstacle)
        {
            case "directory":
                Assert.True(File.Exists(Path.Combine(setAside, "inside")));
                break;
            case "huge":
                Assert.Equal(JSONUtils.LargestFile + 1, new FileInfo(setAside).Length);
                break;
        }
    }

    [Fact]
    public void NegativeBalancesInASaveComeBackAsZero()
    {
        // The first balance is the lowest 64-bit integer, which has no positive counterpart, so
        // negating it overflows. The second is negative through its mantissa only.
        const string text = """
            {"LastTutoPassed":9,"HardCurrencyBalance":-9223372036854775808,
            "scenes":[{"upgradesLevel":[2],"currencyBalance":{"mantis":-2.5,"exponent":4}}]}
            """;
        using var game = new TestGame(new TestSetup { SaveText = text });

        Assert.Equal(0, game.Save.HardCurrencyBalance);
        Assert.Equal(0, game.Balance);
    }

    /// <summary>
    /// The path must be free when this is called, since neither a directory nor a pipe can be made
    /// where a file exists; the caller deletes the save first.
    /// </summary>
    private static void Make(string obstacle, string path)
    {
        switch (obstacle)
        {
            case "directory":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "{}");
                break;
            case "pipe":
                using (var maker = System.Diagnostics.Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case "huge":
                // SetLength gives the file its size without the test writing 32 MB of content.
                using (var file = File.Create(path))
                    file.SetLength(JSONUtils.LargestFile + 1);
                break;
        }
    }

    [Fact]
    public void UnreadableSavesAreSetAsideOneBesideTheOther()
    {
        // Three kinds of damage: text cut off midway, a value of the wrong type, and valid JSON
        // whose root is not an object.
        string[] damaged = ["""{"Level":12,"sce""", """{"Level":"high"}""", "[1,2]"];
        using var game = new TestGame(new TestSetup { SaveText = damaged[0] });
        // Each text replaces the save after the game has closed, so closing cannot overwrite it.
        // The empty file comes last and must leave no copy, which is why three files are expected
        // from four bad loads.
        foreach (var text in damaged[1..].Append(""))
            game.Restart(whileClosed: () => File.WriteAllText(game.SavePath, text));

        Assert.Equal(1, game.Save.Level);
        Assert.True(game.Logged("Failed parsing json : ") && game.Logged("aside to save.json.corrupt"));
        // Sorting by name must give the order of arrival, so a later copy neither replaces an
        // earlier one nor sorts before it.
        Assert.Equal(
            damaged,
            Directory.GetFiles(game.DataDirectory, "save.json.corrupt*").Order().Select(File.ReadAllText)
        );
    }

    /// <summary>
    /// Each case is a fragment of damaged root keys: nulls, eight scene records for six factories,
    /// indexes and levels far out of range, non-finite numbers, and values at the edge of their
    /// type. The last date and 10675199 days lie close to the limits of DateTime and TimeSpan, so
    /// adding to them can overflow, and 1e30 minutes fits in no TimeSpan.
    /// </summary>
    [Theory]
    [InlineData(""" "scenes":null,"TutoPassed":null,"PermanentBonuses":null,"ABTestPanel":null,"Xp":null """)]
    [InlineData(
        """ "scenes":[null,{"CurrentContracts":null,"CurrentVIPContract":null}],"PermanentBonuses":[null,{}] """
    )]
    [InlineData(""" "scenes":[{},{},{},{},{},{},{},{}],"Level":2147483647,"LastTutoPassed":2147483647 """)]
    [InlineData(""" "scenes":[{"conveyorLevel":99,"PrestigeLevel":-4,"upgradesLevel":[-7,2147483647,0,9999,-1]}] """)]
    [InlineData(
        """ "scenes":[{"conveyorLevel":-1,"PrestigeLevel":99,"NbAvalancheCardboardsCollected":99}],"Level":-3 """
    )]
    [InlineData(""" "CurrentTutorial":42,"CurrentTutorialStep":-9,"TutoPassed":[-5,900] """)]
    [InlineData(""" "Xp":{"mantis":"NaN","exponent":3},"PrestigeMultiplier":"Infinity","OpenHours":"NaN" """)]
    [InlineData(""" "scenes":[{"currencyBalance":{"mantis":Infinity},"baseNominalGain":{"mantis":NaN}}] """)]
    [InlineData(""" "scenes":[{"currencyBalance":{"mantis":5.0,"exponent":18446744073709551615}}] """)]
    [InlineData(""" "MultiplierDuration":1e30,"OpenHours":1e30,"scenes":[{"AutoTapDuration":1e30}] """)]
    [InlineData(""" "PermanentBonuses":[{"name":"Prestige","value":"Infinity"},{"name":"OpenHours","value":1e30}] """)]
    [InlineData(
        """ "LastCollectedFreeSpin":"9999-12-31T23:59:59Z","LastClaimHardCurrencyDate":"9999-12-31T23:59:59Z" """
    )]
    [InlineData(
        """
            "Level":30,"scenes":[{"CurrentContracts":[null,{"Accepted":true,"Missions":[{"SceneIndex":40}]},
            {"Accepted":true,"Missions":[null,{"SceneIndex":0}],"rewardSceneIndex":77,"Reward":{"mantis":"NaN"},
            "CurrentMissionDuration":"10675199.00:00:00"}],"CurrentVIPContract":{"Accepted":true,"Missions":[]}}]
            """
    )]
    public void UnplayableSaveIsRepairedAndTheRestIsKept(string damage)
    {
        // Single braces are literal JSON here and the doubled ones take the fragment. One case
        // names LastTutoPassed again, so a duplicate key is covered as well.
        var text = $$"""{"HardCurrencyBalance":1234,"LastTutoPassed":9,{{damage}}}""";
        using var game = new TestGame(new TestSetup { SaveText = text });
        // Playing, closing for an hour and playing again takes the damaged values through the
        // running game, the time away and a second load.
        game.Run(2);
        game.Restart(TimeSpan.FromHours(1));
        game.Run(0.5);

        Assert.Equal(1234, game.Save.HardCurrencyBalance);
        Assert.Equal(-1, game.Save.CurrentTutorial);
        // Levels of 2147483647 and -3 both have to land inside this range, and a file without a
        // level has to as well.
        Assert.InRange(game.Save.Level, 1, 1_000_000);
        Assert.InRange(game.Save.UnlockedScenesCount, 1, game.Manager.Scenes.Length);
        Assert.InRange(game.Record.conveyorLevel, 0, game.Factory.ConveyorsIndexes.Length - 1);
        // The limit depends on the upgrade's index, so entries such as -7 and 9999 are each held
        // to their own maximum.
        Assert.All(game.Record.upgradesLevel, (level, i) => Assert.InRange(level, 1, game.Manager.GetMaxUpgrade(i)));
        Assert.DoesNotMatch("NaN|Infinity", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void DumpedSaveCanBeLoadedBack()
    {
        using var game = TestGame.AfterTutorials(level: 4);
        Assert.Contains("Saved to ", game.Command("DumpSave slot.json"));
        // Resetting first means that level 4 at the end can only come from the dumped file. The
        // two failed loads in between must not prevent it.
        game.Command("ResetSave");
        Assert.Equal(1, game.Save.Level);

        File.WriteAllText(Path.Combine(game.DataDirectory, "broken.json"), "{");
        Assert.Contains("Failed parsing json", game.Command("LoadSave broken.json"));
        Assert.EndsWith("missing.json does not exists.", game.Command("LoadSave missing.json"));
        game.Command("LoadSave slot.json");
        Assert.Equal(4, game.Save.Level);
    }

    [Fact]
    public void FileNamesCannotLeaveTheDataDirectory()
    {
        // Two ways out of a directory are tried: a path with ../ and an absolute path, for which
        // Path.Combine discards the directory before it. The random name ensures that a file found
        // there was made by this test.
        var outside = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.json");
        var climbing = $"../{Path.GetFileName(outside)}";
        using var game = TestGame.AfterTutorials(settings: manager => manager.SaveFile = climbing, level: 4);

        foreach (var line in new[] { $"DumpSave {outside}", $"DumpSave {climbing}", $"LoadSave {climbing}" })
            Assert.Contains("File must be a file name under ", game.Command(line));
        // SaveFile is a setting and not a command argument, so it needs its own check: the level
        // must survive the restart although nothing may appear at the outside path.
        game.Manager.SaveFile = outside;
        game.Command("SetLevel 5");
        game.Restart();

        Assert.False(File.Exists(outside));
        Assert.Equal(5, game.Save.Level);
    }

    /// <summary>
    /// Both helpers sort with the current culture's rules, and both are enumerated inside the same
    /// assertion, so the German culture orders the two sides alike.
    /// </summary>
    private static IEnumerable<string> Words(string text) =>
        text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Order();

    private static IEnumerable<string> KeysOf(JsonNode record) => record.AsObject().Select(pair => pair.Key).Order();
}
