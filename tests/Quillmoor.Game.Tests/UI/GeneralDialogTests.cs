/*
 * Checks the shared dialogs and the settings through their visible buttons. Answers are gathered
 * in a list, and the platform records each text file that the game asks it to open.
 */
namespace Quillmoor.Game.Tests;

public class GeneralDialogTests
{
    [Fact]
    public void MessagesAndOffersReportTheirAnswers()
    {
        using var game = TestGame.AfterTutorials();
        var answers = new List<bool>();

        game.Hud.ShowMessage("Title", "Text", "Yes", "No", null, answers.Add);
        game.Click("No");
        game.Hud.ShowAdPopup(null, "offer", answers.Add);
        game.Click("Watch");
        game.WatchAd();
        game.Hud.ShowAdPopup(null, "offer", answers.Add);
        // Closing an offer with its cross counts as a refusal and reports false, so the expected
        // answers are No, watched and closed.
        game.Click(game.Hud.TopPopUp!.Node.FindChild("Panel/Card/Close")!);

        Assert.Equal([false, true, false], answers);
    }

    [Fact]
    public void TheSwitchesAreKeptAndTheLinksOpenTheTextsThatTheGameShips()
    {
        using var game = TestGame.AfterTutorials();

        game.Click(game.Hud.PopUpSettingsButton);
        game.Click("Sound");
        game.Click("Haptics");
        game.Click("Haptics");
        game.Click("Terms of use");
        game.Click("Privacy policy");
        game.Restart(killed: true);

        // Sound was clicked once and ends off, haptics twice and ends on. Both must survive a
        // restart with `killed` set.
        Assert.Equal((false, true), (game.Save.SoundActive, game.Save.HapticsActive));
        Assert.Equal(
            ["terms-of-use.txt", "privacy-policy.txt"],
            game.Platform.Opened.Select(address => Path.GetFileName(address.LocalPath))
        );
        foreach (var address in game.Platform.Opened)
        {
            var text = File.ReadAllText(address.LocalPath);
            Assert.Contains(Path.GetFullPath(game.DataDirectory), text);
            Assert.Contains("leaves the machine", text);
        }
        // The policy was opened second, hence index 1. It has to name the files the game writes,
        // so renaming one of them means changing the text too.
        var policy = File.ReadAllText(game.Platform.Opened[1].LocalPath);
        Assert.All(
            [
                game.Manager.SaveFile,
                AnalyticsManager.FileName,
                Preferences.FileName,
                game.Manager.ConfigCacheFile + "r",
            ],
            file => Assert.Contains(file, policy)
        );
    }
}
