/*
 * Checks what a factory shows at its stages, and where bonuses fly across the screen. The factory
 * tests set prestige, upgrades, conveyor or level first, let the game run, and then compare the
 * pieces, names and counter that result. The flight test spawns one bonus after another and
 * samples its screen position against the side buttons until it is gone. Findings are collected in
 * lists and asserted at the end, so a failure shows more than the first one.
 */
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
        // Five conveyors but only four tiers: step 4 shows the last conveyor at tier 3 again.
        for (var step = 0; step < 5; step++)
        {
            var tier = Math.Min(step, 3);
            game.Manager.SetScenePrestige(index, tier);
            var factory = game.Factory;
            factory.SetConveyor(step);
            // Puts the blade at the level where its tier begins: with an interval of 10, tier 2
            // gives level 20. Tier 0 would give 0, so it is raised to 1.
            factory.SetUpgradeLevel(UpgradeId.Blade, Math.Max(1, tier * factory.BladeInterval()));
            factory.SetUpgradeLevel(UpgradeId.Processor, Math.Max(1, tier * factory.SlicerInterval()));
            // The scene is changed after the prestige and the levels are set, so it comes up with
            // them. The checks below read game.Factory again and do not use the earlier variable.
            game.Manager.ChangeScene(game.Manager.Scenes[index]);
            var slice = new List<OutputSection>();
            game.Manager.PartCut += slice.Add;
            // Stops at the first cut. The count is compared with the stage's OutputNumber, so the
            // pieces of one cut must all have been reported by then.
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
        // The fifth entry repeats tier 3 and is left out. The other twelve names must all differ,
        // across stages, blades and looks together.
        Assert.Distinct(seen[..4].SelectMany(step => new[] { step.Stage, step.Blade, step.Look }));
    }

    /// <summary>
    /// The rows cover both conditions: the first conveyor hides the counter even at the required
    /// level, the second hides it one level below and shows it exactly at that level.
    /// </summary>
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

public class FlightTests
{
    /// <summary>
    /// A bonus under a side button cannot be tapped: the button takes the tap. Flights come in and go out at the sides,
    /// and turn at most 8 units from the middle.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 720)]
    [InlineData(1280, 720)]
    public void FlyingBonusesTurnClearOfTheSideButtons(int width, int height)
    {
        using var game = TestGame.AfterTutorials(new TestSetup { ScreenSize = new(width, height) }, level: 40);
        var buttons = SceneNode
            .FindAll<CustomButton>()
            .Where(button =>
                button.Node.Parent == game.Hud.TopRightLayout || button.Node.Parent == game.Hud.BottomLeftLayout
            )
            .Select(button => button.Node.Rect.ScreenBounds)
            .ToList();
        // Without this, a layout that has lost its buttons would let every flight pass.
        Assert.True(buttons.Count >= 4, $"{buttons.Count} side buttons");
        var layer = BonusLayer.Instance;
        var faults = new List<string>();
        for (var flight = 0; flight < 40; flight++)
        {
            layer.SpawnBonus(game.Manager.BonusTemplates[0]);
            var bonus = layer.Node.GetInChildren<BonusObject>()!;
            // Follows the flight to its end, so that the next round finds its own bonus and not
            // this one.
            while (bonus.IsLive)
            {
                var at = layer.BonusCamera.WorldToScreenPoint(bonus.Node.Position);
                var point = new Vector2(at.X, at.Y);
                var turning = MathF.Abs(bonus.Node.Position.X) <= 8;
                // FindIndex gives -1 when no button contains the point; 0 is a hit on the first
                // button, hence the >= 0.
                if (turning && buttons.FindIndex(button => button.Contains(point)) is var hit and >= 0)
                    faults.Add($"flight {flight} passes under button {hit} at {point}");
                game.Frames(3);
            }
        }
        Assert.Empty(faults);
    }
}
