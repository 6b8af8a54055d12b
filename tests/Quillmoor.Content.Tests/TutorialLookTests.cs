namespace Quillmoor.Content.Tests;

public class TutorialLookTests
{
    /// <summary>
    /// The foreman's bubble is drawn over the world, so where it sits decides what the new player sees of the factory:
    /// it must leave the machines at the head of the line in view, and never hide what the hand points at.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheFirstLessonsBubbleHidesNeitherTheMachinesNorWhatTheHandPointsAt(int width, int height)
    {
        using var game = new TestGame(new TestSetup { ScreenSize = new(width, height) });
        var tutorial = TutorialManager.Instance;
        var machines = game
            .Factory.Node.GetAllInChildren<UpgradableArea>()
            .Where(area => area.upgrades.Any(upgrade => upgrade is UpgradeId.Blade or UpgradeId.Processor))
            .ToList();
        Assert.Equal(2, machines.Count);
        var faults = new List<string>();
        game.FollowTutorial(
            TutorialId.Basics,
            beforeEachStep: () =>
            {
                game.Run(0.5);
                if (!tutorial.TutorialBubble.Node.ActiveInHierarchy)
                    return;
                var bubble = tutorial.TutorialBubble.BGLayer2.Node.Rect.ScreenBounds;
                foreach (var machine in machines)
                {
                    var at = Camera.Main.WorldToScreenPoint(
                        machine.Node.GetInChildren<Collider>()?.Bounds.Center ?? machine.Node.Position
                    );
                    if (bubble.Contains(at.AsVector2()))
                        faults.Add($"step {game.Lesson.Step} hides {machine.Title}");
                }
                if (
                    tutorial.TutorialHand.Target is not null
                    && bubble.Contains(tutorial.TutorialHand.Node.Position.AsVector2())
                )
                    faults.Add($"step {game.Lesson.Step} hides the hand's {tutorial.TutorialHand.Target.Path}");
            }
        );
        Assert.Empty(faults);
    }
}
