/*
 * Plays tutorials step by step on a TestGame and checks that they can still be finished after
 * distractions, an empty purse, a restart or a dialog in the way. A typical test starts just
 * before a tutorial, runs until TutorialManager.InTutorial and moves on with FollowStep or
 * FollowTutorial, while game.Lesson tells the tutorial and step reached. TryEverythingElse
 * supplies the distractions. The last tests look at where the hand points, in a tutorial and after
 * them.
 */
namespace Quillmoor.Game.Tests;

public class TutorialTests
{
    public static TheoryData<int> AllTutorials => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(AllTutorials))]
    public void ATutorialCanBeFinishedWhateverElseThePlayerTries(int tutorial)
    {
        using var game = TestGame.Before(tutorial);
        game.FollowTutorial(tutorial, beforeEachStep: () => TryEverythingElse(game));

        game.CloseDialogs();
        game.Aim(game.Manager.TapButton.Node);
        game.Aim(game.Hud.PopUpSettingsButton.Node);
        game.Aim(game.Hud.PopUpMultiSceneButton.Node);
    }

    [Fact]
    public void TheFirstTutorialCanBeFinishedWithoutTheUpgradeTiles()
    {
        using var game = TestGame.NewPlayer(manager => manager.DisplayUIUpgradesButtons = false);

        game.FollowTutorial(TutorialId.Basics);
    }

    [Fact]
    public void APlayerWithoutMoneyEarnsEachPurchaseOfTheFirstTutorial()
    {
        using var game = TestGame.NewPlayer();
        // The first two steps keep the starting balance. From then on it is set to 0 before each
        // step, so the money for a purchase has to be earned within the tutorial.
        game.FollowStep();
        game.FollowStep();
        game.FollowTutorial(TutorialId.Basics, beforeEachStep: () => game.Balance = 0);
    }

    [Theory]
    [InlineData(TutorialId.Basics, 7)]
    [InlineData(TutorialId.Conveyor, 3)]
    [InlineData(TutorialId.SecondFactory, 3)]
    [InlineData(TutorialId.Orders, 3)]
    public void ATutorialLeftAfterItsPurchaseStartsOverWithNothingLost(int tutorial, int step)
    {
        using var game = TestGame.Before(tutorial);
        game.RunUntil(() => TutorialManager.InTutorial);
        // Noted before the first step, so the money spent on the way to the given step must be
        // back after the restart, to within 1%: from 1000, anything from 990 to 1010 passes.
        double balance = game.Save.scenes[0].currencyBalance.ToLossyDouble();
        // The loop ends only at this exact pair, so a row must name a step that its tutorial
        // really passes through.
        while (game.Lesson != (tutorial, step))
            game.FollowStep();

        game.Restart();
        game.CloseDialogs();
        Assert.InRange(game.Balance, balance * 0.99, balance * 1.01);
        game.FollowTutorial(tutorial);
    }

    [Fact]
    public void TheQuitQuestionCanBeAnsweredDuringAMessage()
    {
        using var game = TestGame.Before(TutorialId.AfterPrestige);
        game.RunUntil(() => TutorialManager.InTutorial);
        game.Escape();
        game.Click("No");
        // Neither the Escape nor the answer may count as the tap that moves the message on, so the
        // lesson is still at step 0.
        Assert.Equal((TutorialId.AfterPrestige, 0), game.Lesson);
        game.FollowTutorial(TutorialId.AfterPrestige);
    }

    [Fact]
    public void ADialogThatCoversTheAreaToTapCanBeClosed()
    {
        using var game = TestGame.Before(TutorialId.CrateStack);
        game.RunUntil(() => TutorialManager.InTutorial);
        // Opened only once the tutorial runs, so that the dialog comes on top of a step that has
        // already begun.
        game.Hud.ShowAdPopup(null, "FlyingBonus", null);
        game.FollowTutorial(TutorialId.CrateStack);
    }

    [Fact]
    public void AFactoryThatTheStepDoesNotPointAtTakesNoPrice()
    {
        using var game = TestGame.Before(TutorialId.SecondFactory);
        game.Save.Level = 500;
        game.RunUntil(() => TutorialManager.InTutorial);
        while (game.Lesson != (TutorialId.SecondFactory, 3))
            game.FollowStep();
        // With level 500 and this much money, neither should be what holds the unlock back. Count
        // and balance are both compared, so a price taken without an unlock would fail too.
        game.Save.scenes[1].currencyBalance = 1e30;

        game.Click(game.Hud.PopUpMultiScene.SceneLines[2].ButtonUnlock);
        Assert.Equal(2, game.Save.UnlockedScenesCount);
        Assert.Equal((HugeNumber)1e30, game.Save.scenes[1].currencyBalance);
    }

    [Fact]
    public void OnAFactoryCardThatTakesATapAnywhereTheHandPointsAtItsVisitArrow()
    {
        using var game = TestGame.Before(TutorialId.SecondFactory);
        game.RunUntil(() => TutorialManager.InTutorial);
        while (game.Lesson != (TutorialId.SecondFactory, 3))
            game.FollowStep();
        game.Frames(2);

        var card = game.Hud.PopUpMultiScene.SceneLines[1].ButtonChangeScene.Node;
        var hand = TutorialManager.Instance.TutorialHand;
        Assert.Same(card, hand.Target);
        // The hand's target is the whole card, yet its position must fall inside the smaller spot
        // that the card's PointedSpot names.
        var arrow = card.Require<PointedSpot>().Spot.Rect.ScreenBounds;
        Assert.True(
            arrow.Contains(new Vector2(hand.Node.Position.X, hand.Node.Position.Y)),
            "the hand misses the arrow"
        );
        game.FollowStep();
        Assert.Equal(1, game.Factory.SceneIndex);
    }

    [Fact]
    public void TheHandHintsAtTheLevelUpButNotOverADialog()
    {
        using var game = TestGame.AfterTutorials();
        var hand = TutorialManager.Instance.TutorialHand;
        game.Save.Xp = game.Manager.GetXpForLevel(2);
        game.Frames(2);
        Assert.Same(game.Hud.LevelUpButton.Node, hand.Target);

        game.Click(game.Hud.PopUpSettingsButton);
        Assert.Null(hand.Target);
    }

    /// <summary>Escape, then every button and area that can be reached except the one the hand points at.</summary>
    private static void TryEverythingElse(TestGame game)
    {
        game.Run(0.3);
        game.Escape();
        game.Escape();
        // Noted after the two escapes. Once a click moves the lesson on, the remaining controls
        // are left alone, because the way on is then a different one.
        var lesson = game.Lesson;
        var tutorial = TutorialManager.Instance;
        foreach (
            var other in SceneNode.FindAll<SceneComponent>().Where(found => found is CustomButton or UpgradableArea)
        )
        {
            bool isTheWayOn = other.Node == tutorial.TutorialHand.Target || other.Node == tutorial.TutorialBubble.Node;
            // Whether a control is live and in reach is asked right before its click, since an
            // earlier click may have opened or closed something over it.
            if (game.Lesson == lesson && !isTheWayOn && other.IsLive && game.CanReach(other))
                game.Click(other);
            // A video is watched to its end before the next control is tried, so that it does not
            // cover the rest of the round.
            if (AdsManager.IsInAd)
                game.WatchAd();
        }
    }
}
