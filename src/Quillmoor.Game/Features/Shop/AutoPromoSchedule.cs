namespace Quillmoor.Game;

/// <summary>The promotion calendar: each week follows from a seed and its number, so no server is needed.</summary>
public static class AutoPromoSchedule
{
    private const int Weekdays = 5;
    private const int PackLines = 3;
    private const int ClosingHour = 22;

    private static readonly DateTime _refMonday = new(2019, 8, 26);

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    public static long WeekIndex(DateTime dt) => (long)Math.Floor((dt - _refMonday).TotalDays / 7.0);

    public static DateTime IndexToWeek(long index) => _refMonday.AddDays(index * 7);

    /// <summary>The week's promotions in order: some weekdays, then the weekend.</summary>
    public static List<PromoDefinition> promosInWeek(long weekIndex)
    {
        var dice = new CalendarDice(Manager.AutoSchedulingSeed + (int)(weekIndex * 45 % 9999));
        var onOffer = new bool[Weekdays];
        Array.Fill(onOffer, true, 0, Math.Clamp(Manager.PromosPerWeek, 1, Weekdays + 1) - 1);
        for (var day = 0; day < Weekdays; day++)
        {
            var other = dice.Range(0, Weekdays);
            (onOffer[day], onOffer[other]) = (onOffer[other], onOffer[day]);
        }

        var monday = IndexToWeek(weekIndex);
        var promos = new List<PromoDefinition>();
        for (var day = 0; day < Weekdays; day++)
        {
            if (onOffer[day])
                promos.Add(DrawPromo(dice, monday.AddDays(day), monday.AddDays(day)));
        }
        promos.Add(DrawPromo(dice, monday.AddDays(5), monday.AddDays(6)));
        return promos;
    }

    /// <summary>A promotion with random rebates and no times, outside the calendar.</summary>
    public static PromoDefinition CreatePromo() => new() { percentBonus = DrawRebates(Rng.Range) };

    /// <summary>The promotion that runs at the date, or none.</summary>
    public static PromoDefinition? GetPromos(DateTime date)
    {
        var installed = Manager.GetSave().InstalledInternetTime;
        var starterLength = TimeSpan.FromHours(Manager.StartPromoDuration);
        if (date - installed > starterLength)
            return promosInWeek(WeekIndex(date)).Find(promo => promo.StartTime <= date && date <= promo.EndTime);
        return new PromoDefinition
        {
            StartTime = installed,
            EndTime = installed + starterLength,
            percentBonus = Manager.StarterPromoValues ?? [],
        };
    }

    /// <summary>The promotions yet to start in the current week and the given number of further weeks.</summary>
    public static List<PromoDefinition> GetUpcomingPromos(int weeks, DateTime now)
    {
        var upcoming = new List<PromoDefinition>();
        for (var i = 0; i <= weeks; i++)
            upcoming.AddRange(promosInWeek(WeekIndex(now) + i).Where(promo => promo.StartTime > now));
        return upcoming;
    }

    private static PromoDefinition DrawPromo(CalendarDice dice, DateTime firstDay, DateTime lastDay) =>
        new()
        {
            percentBonus = DrawRebates(dice.Range),
            StartTime = firstDay.AddHours(dice.Range(16, 25) * 0.5),
            EndTime = lastDay.AddHours(ClosingHour),
        };

    /// <summary>Rebates on one or two lines, the larger one on the larger pack.</summary>
    private static int[] DrawRebates(Func<int, int, int> draw)
    {
        var rebates = new int[PackLines];
        var lines = draw(1, 7);
        var percent = 5 * draw(3, 6);
        for (var line = PackLines - 1; line >= 0; line--)
        {
            if ((lines & (1 << line)) == 0)
                continue;
            rebates[line] = percent;
            percent -= 5 * draw(1, 3);
        }
        return rebates;
    }
}
