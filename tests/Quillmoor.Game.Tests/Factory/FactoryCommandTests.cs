/*
 * Runs the console tools and the avalanche and bonus triggers against a quiet production line and
 * checks their effect on the visited factory. The early tests send one command and read its reply,
 * the save record or the parts it drops. The last one calls the manager and factory directly in a
 * seeded random order, then lets everything run out and requires a normally working line.
 */
namespace Quillmoor.Game.Tests;

public class FactoryCommandTests
{
    [Fact]
    public void TheToolsActOnTheFactoryThatIsBeingVisited()
    {
        using var game = LinePlay.QuietGame();
        // This moves the visit to the second factory, so game.Record is now its record while
        // scenes[0] belongs to the one left behind.
        game.Command("SetScenePrestige 1 0");
        game.Command("SetConveyor 1");
        // The two records get different rates, so a tool that read the wrong one would show it:
        // the visited factory must report 0, not a figure from scenes[0].
        game.Record.NominalSlicePerSeconds = 0;
        (game.Save.scenes[0].NominalSlicePerSeconds, game.Save.scenes[0].baseNominalGain) = (1500, 2500);

        game.Command("MaxUpgradesConveyor");
        // The range covers indexes 5 to 8. Only 6 and 7 belong to the conveyor in use; the
        // neighbours staying at 1 shows that nothing else was raised.
        Assert.Equal([1, 21, 21, 1], game.Record.upgradesLevel[5..9]);
        Assert.Equal("0", game.Command("LogGainPerSecond"));
        Assert.StartsWith("Slices per seconds on scene Timber Yard = 1.5k\n", game.Command("GetScenesSlicesPerSecond"));

        game.Command("ChangeSceneBGColor \"#FF0000\"");
        Assert.Contains("Not valid HexCode", game.Command("ChangeSceneBGColor \"#FF00ZZ\""));
        Assert.Equal(Color.Hex(0xFF0000), game.Manager.BGMat.Color);

        game.Command("ToggleDiamonds false");
        Assert.All(game.Factory.UpgradableAreas, area => Assert.False(area.ReadyIndicator.Children[0].Active));
    }

    /// <summary>
    /// An rgb of -1 marks text that must be refused. The alpha pair 80 is hexadecimal for 128,
    /// hence 128 / 255; a name or six digits gives full opacity.
    /// </summary>
    [Theory]
    [InlineData("#00FF0080", 0x00FF00, 128 / 255f)]
    [InlineData("Navy", 0x000080, 1)]
    [InlineData("00FF00", -1, 0)]
    [InlineData("##00FF00", -1, 0)]
    [InlineData("#00FF0", -1, 0)]
    [InlineData("nocolour", -1, 0)]
    public void TheBackgroundTakesAMarkedHexCodeOrAColourName(string text, int rgb, float alpha)
    {
        using var game = LinePlay.QuietGame();
        // Starting from red makes it visible that a refused text leaves the colour alone.
        game.Command("ChangeSceneBGColor \"#FF0000\"");

        string reply = game.Command($"ChangeSceneBGColor \"{text}\"");
        Assert.Equal(rgb < 0, reply.Contains("Not valid HexCode"));
        Assert.Equal(rgb < 0 ? Color.Hex(0xFF0000) : Color.Hex(rgb, alpha), game.Manager.BGMat.Color);
    }

    [Theory]
    [InlineData("TriggerMixedAvalanche 0.25 1 2", 32, 6)]
    [InlineData("TriggerEggplantAvalanche 0.25 1 2", 8, 1)]
    public void AShowerDropsPartsOfOrdinaryValue(string command, int count, int looks)
    {
        using var game = LinePlay.QuietGame();
        game.Command(command);
        var parts = new HashSet<OutputSection>();
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames();
            // Parts of the shower have no pool, which sets them apart from the line's own. They
            // are gathered every frame because they do not all exist at once, and the set counts
            // each one once.
            parts.UnionWith(SceneNode.FindAll<OutputSection>().Where(part => part.PartPool == null));
        }

        Assert.Equal(count, parts.Count);
        Assert.Equal(looks, parts.DistinctBy(part => part.Renderer!.SharedMaterial.Name).Count());
        // The command's first argument, 0.25, scales the price to a quarter of an ordinary slice.
        Assert.All(parts, part => Assert.Equal(game.Factory.GetSliceGain() / 4, part.GetPrice()));
    }

    [Theory]
    [InlineData("StartAvalancheBonus 201 1")]
    [InlineData("StartAvalancheBonus 0 1001")]
    [InlineData("TriggerMixedAvalanche 0.25 100 13")]
    [InlineData("TriggerEggplantAvalanche 0.25 1 1e30")]
    public void AnAvalancheTooBigToWorkIsRefused(string command)
    {
        using var game = LinePlay.QuietGame();

        Assert.Contains("is too big", game.Command(command));
        // Gives a delayed drop time to appear, so the low count shows that the refusal came before
        // anything was scheduled.
        game.Run(0.6);
        Assert.InRange(game.Factory.CleanRoot.Children.Count, 0, 20);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoMixOfBonusesRebuildsAndMovesLeavesTheLineStuck(int seed)
    {
        using var game = LinePlay.QuietGame(FeaturePlay.Silence);
        // The fixed seed repeats the same moves and pauses in each run, so a failure can be
        // reproduced.
        var (manager, dice) = (game.Manager, new Random(seed));
        Action[] moves =
        [
            () => game.Factory.TriggerXPBonus(),
            () => game.Factory.TriggerSpeedBonus(),
            () => game.Factory.TriggerInifiniteBonus(),
            () => game.Factory.TriggerGoldLustBonus(),
            () => game.Factory.bonusTween?.Complete(),
            () => manager.SpeedUp(1),
            () => manager.StartAvalancheBonus(1, 4),
            () => manager.TriggerAvalanche(0, 1, 1),
            () => manager.SetRainbowMode(dice.Next(2) == 0),
            () => manager.ToggleBars(dice.Next(4) > 0),
            () => manager.SetConveyor(dice.Next(5)),
            () => manager.SetScenePrestige(dice.Next(6), dice.Next(4)),
            () => game.RebuildAt((dice.Next(2), dice.Next(1, 22)), (UpgradeId.Processor, dice.Next(1, 101))),
            () => manager.PrestigeUp(1.2f),
        ];
        for (var move = 0; move < 60; move++)
        {
            moves[dice.Next(moves.Length)]();
            // Pauses of 0 to 39 frames are often shorter than a bonus, so bonuses, rebuilds and
            // prestige changes overlap.
            game.Frames(dice.Next(40));
        }
        // The random moves may end with the bars off or a bonus running; both are settled before
        // waiting for normal speed and an ordinary part.
        manager.ToggleBars(true);
        game.Factory.bonusTween?.Complete();
        game.RunUntil(() => Time.Scale == 1 && game.NextPart() is { DoubleXP: false }, withinSeconds: 60);

        var part = game.NextPart();
        // A part that gets all the way through shows that the line still moves, not merely that
        // the flags were reset.
        game.RunUntil(() => part.AlreadyPassed);
        Assert.Equal((false, false, 1), (manager.InifiniteBar, manager.GoldLustBonus, manager.XPMultiplier));
    }
}
