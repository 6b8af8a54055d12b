/*
 * Plays the daily log-in ladder through its dialog and checks the diamonds paid for it. Tests
 * start from WithLogInButton, and those that count money go through Gain, which opens the ladder,
 * runs the given action and returns the change in diamonds. Skipping days on the game clock
 * between visits continues or breaks the streak. The last test compares saved dates instead,
 * because there the clock changes between opening and claiming.
 */
namespace Quillmoor.Game.Tests;

public class LogInBonusTests
{
    [Fact]
    public void AStreakClimbsTheLadderAndStaysOnItsLastLine()
    {
        using var game = WithLogInButton();
        var amounts = game.Manager.EconomySettings.LogInBonusAmountHC;
        // Nine days overrun the ladder: days 0 to 6 pay amounts[0] to amounts[6], and days 7 and 8
        // are held at index 6 by Math.Min.
        for (var day = 0; day < 9; day++)
        {
            Assert.Equal(amounts[Math.Min(day, 6)], Gain(game, dialog => game.Click(dialog.ClaimButton)));
            // A second visit on the same day must add nothing.
            Assert.Equal(0, Gain(game, _ => game.Escape()));
            game.Skip(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData("restore", 3)]
    [InlineData("restart", 0)]
    [InlineData("close", 0)]
    public void ABrokenStreakIsRestoredOrRestarted(string choice, int line)
    {
        using var game = WithLogInButton();
        var amounts = game.Manager.EconomySettings.LogInBonusAmountHC;
        for (var day = 0; day < 3; day++)
        {
            Gain(game, _ => game.Escape());
            game.Skip(TimeSpan.FromDays(1));
        }
        // The loop has already skipped a day after the third visit, so with two more the ladder
        // has gone three days without a collection and the streak is broken.
        game.Skip(TimeSpan.FromDays(2));
        Assert.Equal(0, Gain(game, _ => game.Escape()));
        Assert.Equal(
            "Restart Collected Collected Restore Default Default Default",
            string.Join(' ', game.Hud.PopUpLogInBonus.Lines.Select(day => day.Status))
        );

        Assert.Equal(amounts[line], Gain(game, Choose));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(amounts[line + 1], Gain(game, dialog => game.Click(dialog.Lines[line + 1].Button)));

        void Choose(PopUpLogInBonus dialog)
        {
            if (choice == "restore")
                game.ClickAndWatch(dialog.RestoreButton);
            else
                game.Click(choice == "restart" ? dialog.RestartButton : dialog.CloseButton);
        }
    }

    [Fact]
    public void AnAdDoublesTheDayAndAClockSetBackPaysNothing()
    {
        using var game = WithLogInButton();
        game.Manager.UseRVDailyBonus = true;
        var gain = Gain(
            game,
            dialog =>
            {
                // Claiming opens a second dialog here, and its ad must be handled inside the
                // action because Gain requires that no popup is left open.
                game.Click(dialog.ClaimButton);
                game.ClickAndWatch(game.Hud.PopUpBonusHC.CollectButton!);
            }
        );
        Assert.Equal(2 * game.Manager.EconomySettings.LogInBonusAmountHC[0], gain);

        // Moving the saved date two days ahead looks to the game like a clock that was set back.
        game.Save.LastCollectLogInBonus += TimeSpan.FromDays(2);
        Assert.Equal(0, Gain(game, _ => game.Escape()));
    }

    [Fact]
    public void ADayCollectedAfterTheTrustedClockWasLostCountsOnTheDayTheLadderOpened()
    {
        using var game = WithLogInButton(TrustedTime.Server);
        var trusted = game.TrustClockOneDayBehind();
        game.Click(game.Hud.PopUpLogInBonusButton);

        game.LoseTrustedClock();
        game.Click(game.Hud.PopUpLogInBonus.ClaimButton);

        // The claim came after the trusted clock was gone, so these dates must come from the time
        // read when the ladder opened.
        Assert.Equal(trusted.Date, game.Save.LastCollectLogInBonus);
        Assert.Equal(trusted.Date, game.Save.FirstDayCollectLogInBonus);
    }

    private static TestGame WithLogInButton(TrustedTime time = TrustedTime.Machine) =>
        FeaturePlay.Quiet(
            manager => manager.ShowDailyRewardAfterWelcomeBack = manager.UseRVDailyBonus = false,
            time: time
        );

    /// <summary>Opens the ladder, acts on it and returns the diamonds gained.</summary>
    private static long Gain(TestGame game, Action<PopUpLogInBonus> act)
    {
        var diamonds = game.Diamonds;
        game.Click(game.Hud.PopUpLogInBonusButton);
        act(game.Hud.PopUpLogInBonus);
        Assert.False(game.Hud.IsPopupOpened);
        return game.Diamonds - diamonds;
    }
}
