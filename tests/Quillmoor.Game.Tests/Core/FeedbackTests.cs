/*
 * Checks that taps and clicks give sparkles, rumble and sound only as the settings and the save
 * allow, read from the particles and from what the platform recorded.
 */
namespace Quillmoor.Game.Tests;

public class FeedbackTests
{
    /// <summary>
    /// A particle scale of 0 turns off the rumble along with the sparkles, while the haptics switch
    /// stops the rumble alone.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, true)]
    [InlineData(3, false, true, false)]
    [InlineData(0, true, false, false)]
    public void TapOnTheLineSparklesAndRumblesUnlessSwitchedOff(float scale, bool haptics, bool sparkles, bool rumbles)
    {
        using var game = TestGame.AfterTutorials(settings: manager => manager.TapPsScale = scale);
        game.Save.HapticsActive = haptics;

        game.Press(game.Aim(game.Factory.UpgradableAreas[0].Node));

        Assert.Equal(sparkles, game.Hud.TapPs.Particles.Length > 0);
        Assert.Equal(rumbles, game.Platform.Haptics.ContainsKey(HapticKind.Selection));
    }

    [Fact]
    public void GameThatWasMutedStartsSilent()
    {
        using var game = new TestGame(new TestSetup { SaveText = """{"LastTutoPassed":9,"SoundActive":false}""" });
        game.Click(game.Hud.PopUpSettingsButton);
        Assert.Empty(game.Platform.Sounds);

        game.Click("Sound");
        // This second click comes after sound was switched on, so there is a click that can be
        // heard.
        game.Click("Haptics");
        Assert.NotEmpty(game.Platform.Sounds);
    }
}
