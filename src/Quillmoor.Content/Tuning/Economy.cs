namespace Quillmoor.Content;

/// <summary>The shipped economy: what things cost, what a slice pays and when conveyors open.</summary>
/// <remarks>After a change, run the measurements "pace" and "pace-days" of the benchmarks.</remarks>
internal static class Economy
{
    private const string PanelDescription = @"Pieces here pay more.\nBonus: +{0}% {1}";

    /// <summary>
    /// Conveyor n sells n panels; this is what each of them starts at and how far it goes. The next conveyor waits
    /// for them all to be full, so the first ones stay cheap enough that the player's level, not the purse, decides
    /// when it opens.
    /// </summary>
    private static readonly (double BaseCost, double Growth, int MaxLevel)[] PanelsByConveyor =
    [
        (150, 1.6, 15),
        // Cheap enough that the third conveyor waits for the level, not for money, also without the x2.
        (30e3, 1.3, 15),
        (3e6, 1.22, 20),
        (20e6, 1.16, 20),
        (80e6, 1.12, 25),
    ];

    public static void Apply(GameManager manager)
    {
        manager.EconomySettings = new EconomySettings
        {
            Name = "Economy",
            Upgrades = [.. Tiles(), .. Machines(), .. Panels(), .. Boosts()],
            // A little above GainLevelRatio, so that each factory takes somewhat longer than the one before.
            SceneUpgradeRatio = 30,
            // Low enough that a player who takes only some of the videos reaches the second factory within three
            // quarters of an hour.
            LevelUpXPNeeded = 600,
            LevelUpXPMultiply = 1.65,
            LevelUpBonusGainSeconds = 30,
        };
        manager.MinGain = 5;
        manager.MaxGain = 255;
        manager.GainLevelRatio = 25;
        manager.MaxRebateMultiplier = 0.5f;

        manager.TMUpgradeLvl = 15;
        manager.TMUpgradeLvlIncrement = 4;
        manager.TMUpgradeLvlOffset = 4;
        manager.TMUpgradeLvlOffsetIncrement = 0;
        manager.TMUpgradeCost = 300e3;
        manager.TMUpgradeCostMul = 6.5;
    }

    private static UpgradeSetting[] Tiles() =>
        [
            Upgrade("Speed", "upgrade-speed", 60, 1.5, 50, "Bars roll faster and closer together."),
            Upgrade("Slices", "upgrade-length", 75, 1.5, 50, "Longer bars, cut into thinner slices."),
            Upgrade("Value", "upgrade-value", 100, 1.215, 100, "Every slice sells for more."),
        ];

    private static UpgradeSetting[] Machines() =>
        [
            Upgrade("Blade", "blade", 200, 1.295, 60, @"{0}{1}\nXP per slice: +{2}% {3}"),
            Upgrade("Processor", "processor", 400, 1.34, 60, @"{0}{1}\nSlice value: +{2}% {3}"),
        ];

    private static IEnumerable<UpgradeSetting> Panels() =>
        PanelsByConveyor.SelectMany(
            (panel, conveyor) =>
                Enumerable
                    .Range(1, conveyor + 1)
                    .Select(box => conveyor == 0 ? "Gain Box" : $"Gain Box {box}")
                    .Select(name =>
                        Upgrade(name, "panel", panel.BaseCost, panel.Growth, panel.MaxLevel, PanelDescription)
                    )
        );

    private static UpgradeSetting[] Boosts() =>
        [
            Upgrade("Money Boost", "boost-cash", 10e3, 1.85, 21, @"All pieces earn more.\nMoney: {0} {1}"),
            // Few steps, so that a player who takes only some of the videos has it full about as soon as one who
            // takes them all.
            ForAnAd(Upgrade("XP Boost", "boost-xp", 0, 1, 6, @"Level up sooner.\nXP: {0} {1}")),
            ForAnAd(Upgrade("Sales Boost", "boost-sales", 0, 1, 11, @"Buyers pay extra.\nMoney: {0} {1}")),
        ];

    private static UpgradeSetting Upgrade(
        string name,
        string icon,
        double baseCost,
        double growth,
        int maxLevel,
        string description
    ) =>
        new()
        {
            Name = name,
            Icon = Art.Get(icon),
            BaseCost = baseCost,
            UpgradeMultiply = growth,
            MaxUpgrade = maxLevel,
            Description = description,
        };

    private static UpgradeSetting ForAnAd(UpgradeSetting upgrade)
    {
        upgrade.IsAdUpgrade = true;
        return upgrade;
    }
}
