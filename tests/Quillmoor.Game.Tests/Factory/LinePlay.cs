namespace Quillmoor.Game.Tests;

/// <summary>Short cuts to the states of the line that the factory's tests start from.</summary>
internal static class LinePlay
{
    /// <summary>A game in which no bonus comes by, with the upgrade limits that the tests' figures assume.</summary>
    public static TestGame QuietGame(Action<GameManager>? settings = null) =>
        TestGame.AfterTutorials(settings: manager =>
        {
            manager.BonusMinDelay = manager.BonusMaxDelay = 1e6f;
            foreach (var upgrade in manager.EconomySettings.Upgrades)
                upgrade.MaxUpgrade = 21;
            manager.EconomySettings.Upgrades[UpgradeId.Blade].MaxUpgrade = 100;
            manager.EconomySettings.Upgrades[UpgradeId.Processor].MaxUpgrade = 100;
            settings?.Invoke(manager);
        });

    /// <summary>Sets upgrade levels and rebuilds the line for them.</summary>
    public static void RebuildAt(this TestGame game, params (int Upgrade, int Level)[] levels)
    {
        foreach (var (upgrade, level) in levels)
            game.Factory.SetUpgradeLevel(upgrade, level);
        game.Manager.InitLevel();
        game.Frames();
    }

    public static OutputSection NextPart(this TestGame game)
    {
        OutputSection? part = null;
        void Keep(OutputSection cut) => part = cut;
        game.Manager.PartCut += Keep;
        game.RunUntil(() => part != null);
        game.Manager.PartCut -= Keep;
        return part!;
    }
}
