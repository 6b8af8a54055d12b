namespace Quillmoor.Content.Tests;

public class FactoryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryStageConveyorAndLookIsCompleteAndItsOwn(int index)
    {
        using var game = TestGame.AfterTutorials();
        var inspector = new ContentInspector(game);
        var seen = new List<(string Stage, int Pieces, string Blade, string Look)>();
        for (var step = 0; step < 5; step++)
        {
            var tier = Math.Min(step, 3);
            game.Manager.SetScenePrestige(index, tier);
            var factory = game.Factory;
            factory.SetConveyor(step);
            factory.SetUpgradeLevel(UpgradeId.Blade, Math.Max(1, tier * factory.BladeInterval()));
            factory.SetUpgradeLevel(UpgradeId.Processor, Math.Max(1, tier * factory.SlicerInterval()));
            game.Manager.ChangeScene(game.Manager.Scenes[index]);
            var slice = new List<OutputSection>();
            game.Manager.PartCut += slice.Add;
            game.RunUntil(() => slice.Count > 0);
            game.Manager.PartCut -= slice.Add;

            inspector.CheckReferences();
            var stage = game.Factory.GetCurrentSceneStage();
            Assert.Equal(stage.OutputNumber, slice.Count);
            var look = slice[0].Renderer!.SharedMaterial.Name;
            seen.Add((stage.SlicerName, slice.Count, game.Factory.GetBladeMaterial().Name, look));
        }

        inspector.AssertNoFaults();
        Assert.Equal([1, 2, 3, 4, 4], seen.Select(step => step.Pieces));
        Assert.Distinct(seen[..4].SelectMany(step => new[] { step.Stage, step.Blade, step.Look }));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 1, false)]
    [InlineData(0, 1, true)]
    public void TheCrateBayAndItsCounterShowOnlyOnceCratesCanFlyIn(int levelsPastCrates, int conveyor, bool shown)
    {
        using var game = TestGame.AfterTutorials();
        game.Command($"SetLevel {game.Manager.UseAvalancheBonusAfterLevel + levelsPastCrates}");
        game.Command($"SetConveyor {conveyor}");
        game.Run(0.5);
        var counter = game.Factory.AvalancheStack.BoxCounterTMP;
        Assert.Equal(shown, counter.IsLive);
    }
}
