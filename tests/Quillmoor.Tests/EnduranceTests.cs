/*
 * Runs each endurance scenario once at a small size, with fixed seeds so that a failing drill or
 * random session can be repeated. The drills and the random player do their own checking, and two
 * of them hand back a list of faults that must be empty. The disk test instead turns two files of
 * a running game into links to a full device, then checks the refused save, the old file and the
 * state after a restart.
 */
namespace Quillmoor.Tests;

/// <summary>Short forms of the endurance runs. The long ones are in the benchmarks.</summary>
public class EnduranceTests
{
    [Fact]
    public void AKillDuringConstantSavingLeavesTheLastSaveOrTheNext() => KillDrill.Run(kills: 3, seed: 1);

    [Fact]
    public void ADamagedSaveIsPlayedOrKeptAside()
    {
        // Between 2 and 7 of the 8 saves must be set aside, so both outcomes are sure to have come
        // up.
        var (setAside, faults) = DamageDrill.Run(saves: 8, seed: 1);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.InRange(setAside, 2, 7);
    }

    [Fact]
    public void AFullDiskKeepsTheOldSaveAndTheGameGoesOn()
    {
        // A device that answers every write as a full disk does.
        const string FullDisk = "/dev/full";
        // Where the device does not exist, as on Windows, the test ends here and passes.
        if (!File.Exists(FullDisk))
            return;
        using var game = TestGame.AfterTutorials(balance: 1e6);
        game.Command("SetHC 77");
        var before = File.ReadAllText(game.SavePath);
        foreach (var file in (string[])["save.json.tmp", Game.AnalyticsManager.FileName])
        {
            // The old file has to go first, because a link cannot be created over an existing
            // path.
            var path = Path.Combine(game.DataDirectory, file);
            File.Delete(path);
            File.CreateSymbolicLink(path, FullDisk);
        }

        game.Command("SetHC 88");
        Assert.Matches("Could not write save.json: No space left", Assert.Single(game.TakeErrors()));
        Assert.Equal(before, File.ReadAllText(game.SavePath));

        game.Click(game.Hud.UpgradeButtons[0].UpgradeButton);
        game.Restart();
        Assert.Equal((88, 2), (game.Save.HardCurrencyBalance, game.Record.GetUpgradeLevel(0)));
    }

    [Theory]
    [InlineData(Career.New)]
    [InlineData(Career.Early)]
    [InlineData(Career.Middle)]
    [InlineData(Career.Late)]
    public void RandomPlayMeetsNoFault(Career career)
    {
        using var monkey = new Monkey(career, seed: 1 + (int)career);
        monkey.Play(TimeSpan.FromSeconds(45));

        Assert.True(!monkey.Faults.Any(), string.Join('\n', monkey.Faults));
        Assert.InRange(monkey.Seen.Count, 3, int.MaxValue);
    }
}
