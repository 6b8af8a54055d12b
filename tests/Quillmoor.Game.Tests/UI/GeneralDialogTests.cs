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
        game.Click(game.Hud.TopPopUp!.Node.FindChild("Panel/Card/Close")!);

        Assert.Equal([false, true, false], answers);
    }

    [Fact]
    public void TheSwitchesAreKeptAndTheLinksOpen()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
            manager.TermsOfUseURL = "https://example.org/terms"
        );

        game.Click(game.Hud.PopUpSettingsButton);
        game.Click("Sound");
        game.Click("Haptics");
        game.Click("Haptics");
        game.Click("Terms of use");
        Assert.False(game.Shows("Privacy policy"));
        game.Restart(killed: true);

        Assert.Equal((false, true), (game.Save.SoundActive, game.Save.HapticsActive));
        Assert.Equal([new Uri("https://example.org/terms")], game.Platform.Opened);
    }
}
