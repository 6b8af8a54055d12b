/*
 * Plays the game in sittings. PlaySitting walks through the unlocked factories, and in each one
 * Linger repeats an errand of prestiges and purchases until nothing has come of it for a while.
 * GoTo and Linger both let Attend clear ads, tutorials and dialogs before they act. IsFinished
 * decides which factories are passed over, and LacksLevels whether the sitting ends with a longer
 * stay.
 */
namespace Quillmoor.Benchmarks;

// The long game: short sittings with hours away in between.
internal sealed partial class SimulatedPlayer
{
    /// <summary>The player moves on after this long with nothing to buy.</summary>
    private const double SettleSeconds = 8;

    private const float WantedOpenHours = 8;

    private const double SecondsSpentOnLevels = 120;

    public bool HasFinishedEverything => Enumerable.Range(0, Manager.Scenes.Length).All(IsFinished);

    /// <summary>
    /// Answer asks this to choose between buying hours and taking the video on the welcome dialog.
    /// </summary>
    private bool WantsLongerHours =>
        Hud.PopUpWelcomeBack.PopUpTimeRoot.Active
        && game.Save.OpenHours < WantedOpenHours
        && game.Save.HardCurrencyBalance >= Manager.GetNextOpenHoursPrice(game.Save.OpenHours);

    /// <summary>Goes round the unfinished factories once, and stays on for a while if only levels are lacking.</summary>
    public void PlaySitting()
    {
        var lacksLevels = false;
        // The count is read again on each pass, so a factory unlocked during the sitting is still
        // visited in it.
        for (var factory = 0; factory < game.Save.UnlockedScenesCount; factory++)
        {
            // The newest factory is visited even when finished, because LacksLevels can tell only
            // from there that the next factory still waits for a level.
            if (IsFinished(factory) && factory != game.Save.UnlockedScenesCount - 1)
                continue;
            GoTo(factory);
            // The prestiges come before Spend, since a restart empties the balance that Spend
            // would draw on.
            Linger(SettleSeconds, () => TakeFirstPrestige() || TakeScenePrestige() || Spend());
            lacksLevels |= LacksLevels();
        }
        if (lacksLevels)
        {
            // Without an errand, Spend is not called during this stay; Attend alone takes the
            // level-ups and bonuses that come by.
            GoTo(game.Save.scenes.Index().MaxBy(entry => entry.Item.baseNominalGain.ToLossyDouble()).Index);
            Linger(SecondsSpentOnLevels);
        }
    }

    /// <summary>
    /// A factory whose save is null counts as unfinished, as null does not equal the highest
    /// prestige.
    /// </summary>
    private bool IsFinished(int factory) =>
        journal.HasSeenEveryConveyor(factory)
        && Manager.FactorySave(factory)?.PrestigeLevel == Manager.MaxPrestigeCount;

    private bool LacksLevels()
    {
        var here = game.Factory.SceneIndex;
        var forConveyor =
            game.Factory.GetNextConveyor() is not null && game.Factory.CurrentConvoyer.IsCurrentConveyorMaxed;
        var forFactory = here == game.Save.UnlockedScenesCount - 1 && here < Manager.Scenes.Length - 1;
        return (forConveyor && !IsConveyorOnOffer) || (forFactory && NextFactory is null);
    }

    private void GoTo(int factory)
    {
        // Attend is asked first, even when the factory is already the right one, so the loop ends
        // with nothing left to answer. A Visit that fails is tried again on the next pass.
        while (Attend() || game.Factory.SceneIndex != factory)
        {
            if (!Hud.IsPopupOpened)
                Visit(factory);
        }
    }

    /// <summary>Stays until the errand has found nothing to do for this long.</summary>
    private void Linger(double seconds, Func<bool>? errand = null)
    {
        // Success moves the end: with 8 seconds, an errand that is done at second 5 extends the
        // stay to second 13. Time spent in Attend counts towards the end and does not move it.
        for (var end = journal.Seconds + seconds; journal.Seconds < end; )
        {
            if (Attend())
                continue;
            if (errand?.Invoke() == true)
                end = journal.Seconds + seconds;
            else
                game.Run(0.5);
        }
    }

    private bool TakeFirstPrestige()
    {
        if (!Manager.IsPrestigeReady() || !Tap(Hud.PopUpPrestigeButton))
            return false;
        if (Tap(Hud.PopUpPrestige.GetButton) && Tap(Hud.PopUpMorePrestige.YesButton))
            game.RunUntil(() => !Hud.PopUpMorePrestige.IsLive);
        // True once the first button is pressed, even if a later one fails, so that Linger extends
        // the stay.
        return true;
    }

    private bool TakeScenePrestige()
    {
        var here = game.Factory.SceneIndex;
        // With a highest prestige of 3, this is true at level 2. That last restart is put off
        // until every conveyor of the factory has been seen.
        var isLast = game.Record.PrestigeLevel == Manager.MaxPrestigeCount - 1;
        // When no level is needed, the comparison with null is false and does not hold the
        // prestige back.
        if (
            game.Record.PrestigeLevel == Manager.MaxPrestigeCount
            || Manager.GetScenePrestigeRatio(here) < 1
            || Manager.GetNeededLevel(here)?.SceneIndex >= game.Save.UnlockedScenesCount
            || (isLast && !journal.HasSeenEveryConveyor(here))
            // The next factory is paid for out of this one's balance, which a restart empties.
            || (here == game.Save.UnlockedScenesCount - 1 && here < Manager.Scenes.Length - 1)
        )
            return false;

        var (line, dialog) = ((Quillmoor_SceneLine)Hud.PopUpMultiScene.SceneLines[here], Manager.PopUpPrestigeScene);
        var opener = line.PrestigeInfoButton.Node.Parent!.Active ? line.PrestigeInfoButton : line.PrestigeButton;
        if (!Tap(Hud.PopUpMultiSceneButton) || !Tap(opener) || !Tap(dialog.PrestigeButton))
            return false;
        if (Hud.TopPopUp is PopUpInfo)
            game.Click(dialog.OkButtonMessage);
        game.RunUntil(() => !dialog.IsLive);
        return true;
    }
}
