/*
 * Checks which notifications are planned when the player leaves, and when they fire. The tests
 * pause or restart the game, read the engine's scheduled list through `Plan`, and move the clock
 * to see what reaches the platform. Texts, days and hours are compared with the game clock.
 */
namespace Quillmoor.Game.Tests;

public class NotificationTests
{
    private static IReadOnlyList<Notification> Plan => Engine.Notifications.Scheduled;

    [Theory]
    [InlineData(20, 0, 1, "You can now unlock the Soap Works factory", 11)]
    [InlineData(1, 1, 0, "Come claim your bonus", 21)]
    [InlineData(1, 0, 0, "Come collect your", 121)]
    public void OnlyTheMostImportantNewsIsScheduledForToday(
        int level,
        double slowRate,
        double fastRate,
        string text,
        int minutes
    )
    {
        // The two factors let each case choose its income: (0, 1) gives 100, (1, 0) gives 1 and
        // (0, 0) would give none. Level 20 in the first case equals the unlock level set below,
        // which makes the unlock message possible.
        var rate = slowRate + 100 * fastRate;
        using var game = new TestGame(
            new TestSetup
            {
                SaveText =
                    $$$"""{"LastTutoPassed":9,"Level":{{{level}}},"scenes":[{"baseNominalGain":{"mantis":{{{rate}}}}}]}""",
                Settings = manager =>
                {
                    (manager.Scenes[1].UnlockAtLevel, manager.Scenes[1].UnlockCost) = (20, 25_000);
                    (manager.EconomySettings.LevelUpXPNeeded, manager.EconomySettings.LevelUpXPMultiply) = (200, 1.5);
                    // Promotions would add notifications of their own and break the check for a
                    // single one today.
                    manager.PromosPerWeek = 0;
                },
            }
        );
        game.Host.Pause();

        var today = Assert.Single(Plan, planned => planned.FireTime.Date == Clock.Now.Date);
        Assert.StartsWith(text, today.Text);
        Assert.Equal(minutes, (today.FireTime - Clock.Now).TotalMinutes, 1);
        // One minute past the planned time is enough for the notification to be due on the next
        // frame.
        game.Clock.Advance(TimeSpan.FromMinutes(minutes + 1));
        game.Host.RunFrame();
        Assert.Contains(text, Assert.Single(game.Platform.Notifications));
    }

    [Fact]
    public void FollowingDaysGetTwoRemindersAndNothingComesAtNight()
    {
        // A fixed seed keeps the promotion schedule the same from run to run.
        using var game = TestGame.AfterTutorials(settings: manager => manager.AutoSchedulingSeed = 7);
        game.Restart(TimeSpan.FromHours(9));
        var promotions = Plan.Where(planned => planned.Title.Contains("sales")).ToList();
        var reminders = Plan.Except(promotions).ToList();

        Assert.Equal([1, 1, 2, 2, 3, 3], reminders.Select(planned => (planned.FireTime.Date - Clock.Now.Date).Days));
        // Just the last two reminders, those of day three, repeat daily, so they carry on after
        // the plan runs out.
        Assert.Equal(reminders[^2..], reminders.Where(planned => planned.RepeatInterval == TimeSpan.FromDays(1)));
        Assert.All(reminders, planned => Assert.InRange(planned.FireTime.TimeOfDay.TotalHours, 9.5, 21));
        Assert.NotEmpty(promotions);
        // Promotions whose bonuses add up to less than 26 percent get no notification, so they are
        // left out of the expected count.
        Assert.Equal(
            AutoPromoSchedule.GetUpcomingPromos(3, Clock.Now).Count(promo => promo.percentBonus.Sum() >= 26),
            promotions.Count
        );
        Assert.All(promotions, planned => Assert.Matches(@"^Up to \+\d+%, ", planned.Text));
    }

    [Fact]
    public void TestNotificationSurvivesLaterPasses()
    {
        using var game = TestGame.AfterTutorials();
        game.Command("TestNotification 1");
        game.StayAway(TimeSpan.FromMinutes(2));

        Assert.Equal(["Quillmoor|Test"], game.Platform.Notifications);
    }
}
