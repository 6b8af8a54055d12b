/*
 * Checks the weekly calendar of automatic promotions: how many a week holds, when they run and
 * which rebates they give. The tests call AutoPromoSchedule directly, with a running game behind
 * it for the settings and the save. They go from rules that hold over many weeks, to one week
 * pinned as text, to the exact edges of a promotion and the starter promotion that goes before it.
 */
namespace Quillmoor.Game.Tests;

public class PromoCalendarTests
{
    /// <summary>
    /// The setting is held within 1 to 6: -5 gives one promotion a week and 99 gives six.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(99, 6)]
    public void EveryWeekHoldsItsNumberOfWellFormedPromotions(int setting, int expected)
    {
        using var game = FeaturePlay.Quiet(manager => manager.PromosPerWeek = setting);
        // Negative week numbers count too and must follow the same rules.
        for (var week = -50; week < 500; week++)
        {
            var promos = AutoPromoSchedule.promosInWeek(week);
            Assert.Equal(expected, promos.Count);
            Assert.Equal(AutoPromoSchedule.IndexToWeek(week + 1).AddHours(-2), promos[^1].EndTime);
            // Pairs each promotion with the one after it, so the list must be in order of time
            // with a gap between neighbours.
            Assert.All(promos.Zip(promos.Skip(1)), pair => Assert.True(pair.First.EndTime < pair.Second.StartTime));
            foreach (var promo in promos)
            {
                int[] rebates = [.. promo.percentBonus.Where(percent => percent != 0)];
                Assert.True(rebates is [>= 15 and <= 25] or [>= 5 and <= 20, >= 15 and <= 25]);
                // Equal to its own distinct, sorted copy means strictly ascending: 15/20 passes,
                // while 20/20 and 20/15 fail.
                Assert.Equal(rebates.Distinct().Order(), rebates);
                Assert.InRange(promo.StartTime.TimeOfDay.TotalHours, 8, 12);
                Assert.Equal(week, AutoPromoSchedule.WeekIndex(promo.StartTime));
            }
        }
    }

    [Fact]
    public void TheCalendarIsTheSameInEveryCopyOfTheGame()
    {
        using var game = FeaturePlay.Quiet();
        // One week is written out in full, so a change in how dates or rebates are drawn shows up
        // here even if it keeps the general rules.
        var week = AutoPromoSchedule
            .promosInWeek(354)
            .Select(promo => $"{promo.StartTime:MM-dd HH:mm} {string.Join('/', promo.percentBonus)}");
        Assert.Equal("06-10 10:30 0/20/0, 06-11 11:00 0/0/25, 06-13 08:30 0/0/25", string.Join(", ", week));
    }

    [Fact]
    public void APromotionIncludesBothItsEndsAndYieldsToTheStarterPromotion()
    {
        using var game = FeaturePlay.Quiet();
        var weekend = AutoPromoSchedule.promosInWeek(354)[^1];
        // The smallest step of time, so the checks fall directly on either side of both ends.
        var tick = TimeSpan.FromTicks(1);

        Assert.Null(AutoPromoSchedule.GetPromos(weekend.StartTime - tick));
        Assert.NotNull(AutoPromoSchedule.GetPromos(weekend.StartTime));
        Assert.NotNull(AutoPromoSchedule.GetPromos(weekend.EndTime));
        Assert.Null(AutoPromoSchedule.GetPromos(weekend.EndTime + tick));
        Assert.Equal(9, AutoPromoSchedule.GetUpcomingPromos(3, weekend.StartTime).Count);

        // The starter promotion now begins together with the weekend's and runs for twelve hours.
        // It wins up to and including its last instant; one tick later the weekend's own rebates
        // are back.
        game.Save.InstalledInternetTime = weekend.StartTime;
        var starterEnd = weekend.StartTime.AddHours(12);
        Assert.Equal(game.Manager.StarterPromoValues, AutoPromoSchedule.GetPromos(starterEnd)!.percentBonus);
        Assert.Equal(weekend.percentBonus, AutoPromoSchedule.GetPromos(starterEnd + tick)!.percentBonus);
    }
}
