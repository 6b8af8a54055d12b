/*
 * Plays tutorials through the same clicks and Escape presses as a person would use. FollowTutorial
 * repeats FollowStep until the save names another tutorial, and FollowStep taps until the pair of
 * tutorial and step changes. Every loop is bounded or checked, so a blocked lesson fails with a
 * message that says where it stopped.
 */
namespace Quillmoor.Testing;

/// <summary>A player who knows nothing but what the screen shows, and taps where the hand points.</summary>
public static class Novice
{
    /// <summary>
    /// With a quarter of a second before each tap, 600 taps give a step about 150 seconds of game
    /// time.
    /// </summary>
    private const int MaxTapsForAStep = 600;

    extension(TestGame game)
    {
        public (int Tutorial, int Step) Lesson => (game.Save.CurrentTutorial, game.Save.CurrentTutorialStep);

        /// <param name="beforeEachStep">Whatever else the player tries first.</param>
        public void FollowTutorial(int tutorial, Action? beforeEachStep = null)
        {
            game.RunUntil(() => TutorialManager.InTutorial, withinSeconds: 2);
            Expect(game.Save.CurrentTutorial == tutorial, $"Lesson {game.Lesson} runs instead of tutorial {tutorial}.");
            while (game.Save.CurrentTutorial == tutorial)
            {
                var lesson = game.Lesson;
                beforeEachStep?.Invoke();
                // The callback may itself have completed the step. Following the hand then would
                // play the next step before the callback had its turn at it.
                if (game.Lesson == lesson)
                    game.FollowStep();
            }
            Expect(game.Save.TutoPassed.Contains(tutorial), $"Tutorial {tutorial} ended without being passed.");
        }

        public void FollowStep()
        {
            var lesson = game.Lesson;
            for (int taps = 0; game.Lesson == lesson; taps++)
            {
                Expect(
                    taps < MaxTapsForAStep,
                    $"Stuck at {lesson} with the hand on {TutorialManager.Instance.TutorialHand.Target?.Path}."
                );
                game.Run(0.25);
                // A step can also end by itself during the wait, and a tap now would already land
                // in the next one.
                if (game.Lesson != lesson)
                    return;
                var hand = TutorialManager.Instance.TutorialHand;
                // A dialog that the hand does not point into, in a step that is not about a
                // dialog, is in the way and gets closed. Otherwise the tap goes to the hand, or to
                // the middle of the screen when the hand has no target.
                if (
                    game.Hud.TopPopUp is { } dialog
                    && hand.Target?.IsWithin(dialog.Node) != true
                    && !TutorialManager.ActiveStep!.IsDialog
                )
                    game.Escape();
                else
                    game.Click(
                        hand.Target is null ? Screen.Size / 2 : new Vector2(hand.Node.Position.X, hand.Node.Position.Y)
                    );
            }
        }

        /// <summary>Backs out of every dialog, taking whatever plain reward it holds.</summary>
        public void CloseDialogs()
        {
            // Each try allows 0.3 seconds for closing, so 20 tries make about 6 seconds for the
            // whole stack of dialogs.
            for (int tries = 0; game.Hud.IsPopupOpened; tries++)
            {
                Expect(tries < 20, $"{game.Hud.TopPopUp} does not close.");
                game.Escape();
                game.Run(0.3);
            }
        }
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
