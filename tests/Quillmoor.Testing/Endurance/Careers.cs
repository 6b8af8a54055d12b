/*
 * Prepares a TestGame for a Career by launching once, writing the progress straight into the save
 * and restarting on it. New needs none of this and is a plain launch.
 */
namespace Quillmoor.Testing;

/// <summary>Launches the game on a save that is as far along as a <see cref="Career"/> says.</summary>
public static class Careers
{
    public static TestGame Launch(this Career career, TestSetup setup)
    {
        if (career == Career.New)
            return new(setup);
        var (lastTutorial, level, factories, completion, money, diamonds) = career switch
        {
            Career.Early => (TutorialId.Basics, 20, 1, 0.1, new HugeNumber(1e12), 60),
            Career.Middle => (TutorialId.SecondFactory, 35, 3, 0.5, new HugeNumber(1e18), 900),
            _ => (TutorialId.CrateStack, 400, int.MaxValue, 0.97, new HugeNumber(8.8888e200), 88_888_888),
        };
        // This launch counts the tutorials up to CrateStack as passed, so that they stay out of
        // the way while the records are filled. The real mark is set further down.
        var game = new TestGame(setup with { SaveText = $$"""{"LastTutoPassed":{{TutorialId.CrateStack}}}""" });
        foreach (var factory in game.Manager.Scenes.Take(factories).Cast<QuillmoorScene>())
        {
            var record = game.Save.GetSceneSave(factory.SceneIndex, create: true)!;
            record.Init(factory);
            record.currencyBalance = money;
            record.conveyorLevel = (int)(completion * factory.ConveyorsIndexes.Length);
            // Rounded up and at least 1, so 0.1 of a maximum of 25 gives 3. The conveyor level is
            // cut down instead: 0.1 of 8 gives 0.
            for (var i = 0; i < record.upgradesLevel.Length; i++)
                record.upgradesLevel[i] = Math.Max(1, (int)Math.Ceiling(completion * game.Manager.GetMaxUpgrade(i)));
        }
        (game.Save.Level, game.Save.HardCurrencyBalance) = (level, diamonds);
        game.Save.LastTutoPassed = lastTutorial;
        // The set has to agree with LastTutoPassed, or a later tutorial would still count as
        // passed.
        game.Save.TutoPassed.RemoveWhere(tutorial => tutorial > lastTutorial);
        game.Manager.SaveGame();
        game.Restart(killed: true);
        return game;
    }
}
