namespace Quillmoor.Game;

/// <summary>
/// The countdown, percentage and bar by which the HUD follows a running order, a client's or the VIP's.
/// It remembers what it showed, so keep it in a field that is not read-only.
/// </summary>
internal struct OrderProgress
{
    private Watched<long> _seconds;
    private Watched<int> _percent;

    public void Show(TimedMissionContract order, Text timer, Text percentage, Image bar)
    {
        var remaining = order.GetContractRemainingTime();
        if (_seconds.Changed(ClockText.WholeSeconds(remaining)))
            timer.Content = ClockText.HoursMinutesSeconds(remaining);
        var percent = FloatMath.RoundToInt(order.GetContractAchievement(true));
        if (_percent.Changed(percent))
            percentage.Content = percent + "%";
        bar.FillAmount = order.GetContractAchievement(false);
    }
}
