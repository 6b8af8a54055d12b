/*
 * Checks the meter that turns single gains into an average per second, built from ten-second
 * periods that reach back one minute. The host moves time on between the calls, since the average
 * changes as periods complete.
 */
namespace Quillmoor.Game.Tests;

public class GainCollectorTests
{
    [Fact]
    public void AveragesTheCompletedPeriodsOfTheLastMinute()
    {
        using var host = new TestHost();
        var meter = new GainCollector(scaledTime: false);
        meter.Add(0);
        // One second in, the later gains fall inside their periods and not on a border.
        host.Run(1);
        var averages = new List<double>();
        for (var period = 1; period <= 9; period++)
        {
            meter.Add(period * 100);
            averages.Add(Average(meter));
            host.Run(10);
        }

        // The running period is left out, so the first average is 0 and the second is 100 / 10 =
        // 10. From the eighth on, the oldest period drops out: (200 + ... + 700) / 60 = 45.
        Assert.Equal([0, 10, 15, 20, 25, 30, 35, 45, 55], averages);
        host.Run(70);
        Assert.Equal(0, Average(meter));
    }

    [Fact]
    public void SeededRateHoldsAtOnceAndFadesOnTheMetersOwnClock()
    {
        using var host = new TestHost();
        host.Run(0.7);
        var (scaled, real) = (new GainCollector(scaledTime: true), new GainCollector(scaledTime: false));
        scaled.Reset(40);
        real.Reset(40);
        Assert.Equal(40, Average(real));
        host.Run(9);
        Assert.Equal(40, Average(real));

        // With the scale at 0 only real time goes on, so the seeded rate fades in one meter and
        // stands still in the other.
        Time.Scale = 0;
        host.Run(12);
        Assert.Equal((40, 30), (Average(scaled), Average(real)));
    }

    private static double Average(GainCollector meter) => Math.Round(meter.GetAverage().ToLossyDouble(), 3);
}
