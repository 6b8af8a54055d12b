namespace Quillmoor.Content;

/// <summary>The shipped economy: what things cost, what a slice pays and when conveyors open.</summary>
internal static class Economy
{
    private const string PanelDescription = @"Pieces that land here earn more.\nBonus: +{0}% {1}";

    /// <summary>Conveyor n sells n panels; this is what each of them starts at and how far it goes.</summary>
    private static readonly (double BaseCost, double Growth, int MaxLevel)[] PanelsByConveyor =
    [
        (120, 1.25, 15),
        (3_000, 1.22, 15),
        (30_000, 1.2, 20),
        (250_000, 1.18, 20),
        (1_500_000, 1.16, 25),
    ];

    public static void Apply(GameManager manager)
    {
        manager.EconomySettings = new EconomySettings
        {
            Name = "Economy",
            Upgrades = [.. Tiles(), .. Machines(), .. Panels(), .. Boosts()],
            SceneUpgradeRatio = 8,
        };
        manager.MinGain = 3;
        manager.MaxGain = 300;
        manager.GainLevelRatio = 6;
        manager.MaxRebateMultiplier = 0.5f;

        manager.TMUpgradeLvl = 7;
        manager.TMUpgradeLvlIncrement = 5;
        manager.TMUpgradeLvlOffset = 4;
        manager.TMUpgradeLvlOffsetIncrement = 0;
        manager.TMUpgradeCost = 10_000;
        manager.TMUpgradeCostMul = 15;
    }

    private static UpgradeSetting[] Tiles() =>
        [
            Upgrade("Speed", "upgrade-speed", 60, 1.24, 50, "Bars roll faster and closer together."),
            Upgrade("Slices", "upgrade-length", 80, 1.24, 50, "Longer bars, cut into thinner slices."),
            Upgrade("Value", "upgrade-value", 100, 1.14, 100, "Every slice sells for more."),
        ];

    private static UpgradeSetting[] Machines() =>
        [
            Upgrade("Blade", "blade", 150, 1.2, 60, @"{0}{1}\nXP per slice: +{2}% {3}"),
            Upgrade("Processor", "processor", 200, 1.21, 60, @"{0}{1}\nSlice value: +{2}% {3}"),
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
            Upgrade("Money Boost", "boost-cash", 2_000, 1.55, 21, @"Every piece earns more.\nMoney: {0} {1}"),
            ForAnAd(Upgrade("XP Boost", "boost-xp", 0, 1, 11, @"Level up sooner.\nXP: {0} {1}")),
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
