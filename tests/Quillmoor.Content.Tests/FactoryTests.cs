using System.Collections;
using System.Reflection;

namespace Quillmoor.Content.Tests;

public class FactoryTests
{
    private readonly NullabilityInfoContext _nullability = new();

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

            var components = game.Factory.Node.GetAllInChildren<SceneComponent>().Append(game.Manager);
            Assert.Empty(components.SelectMany(UnfilledFields));
            var stage = game.Factory.GetCurrentSceneStage();
            Assert.Equal(stage.OutputNumber, slice.Count);
            var look = slice[0].Renderer!.SharedMaterial.Name;
            seen.Add((stage.SlicerName, slice.Count, game.Factory.GetBladeMaterial().Name, look));
        }

        Assert.Equal([1, 2, 3, 4, 4], seen.Select(step => step.Pieces));
        Assert.Distinct(seen[..4].SelectMany(step => new[] { step.Stage, step.Blade, step.Look }));
    }

    // A field that the scene fills is declared as never null, and one that it may leave out as nullable.
    private IEnumerable<string> UnfilledFields(SceneComponent component) =>
        component
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => HasGap(field.GetValue(component), _nullability.Create(field)))
            .Select(field => $"{component}.{field.Name}");

    private static bool HasGap(object? value, NullabilityInfo declared) =>
        value switch
        {
            null => declared.ReadState == NullabilityState.NotNull,
            IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } item =>
                items.Cast<object?>().Any(entry => HasGap(entry, item)),
            _ => false,
        };
}
