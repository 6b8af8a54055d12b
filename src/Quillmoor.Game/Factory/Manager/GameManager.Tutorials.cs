/*
 * Decides when each tutorial starts, points its steps at the right buttons and keeps the HUD in
 * line with it. OnInitialized creates the conveyor button and links the steps to it, then hands
 * out the starting money. After that, CheckforTutos either adjusts the HUD to the running tutorial
 * or lets StartDueTutorial try the lessons in a fixed order. The Ready methods hold the
 * conditions, drawn from the saves and the present factory.
 */
namespace Quillmoor.Game;

public sealed partial class GameManager
{
    public CustomButton TapButton = null!;
    public int CurrentLevel;

    /// <summary>The money that a new player starts with.</summary>
    public int BaseBonus = 3000;

    protected override void OnInitialized()
    {
        var hud = IdleUI.Instance;
        _newConveyorButton = ConveyorButtonTemplate.Instantiate(hud.PopUpFastForwardButton.Node.Parent);
        _newConveyorButton.Node.MoveToFirst();
        _newConveyorButton.OnButtonClicked += NewConveyorBtn_OnButtonClicked;
        // The button is instantiated just above, so the steps that highlight it can only be linked
        // at run time.
        PointAt(TutorialId.Basics, 9, _newConveyorButton);
        PointAt(TutorialId.Conveyor, 1, _newConveyorButton);

        if (PrestigeSceneLineTemplate != null && UseScenePrestige)
        {
            hud.PopUpMultiScene.SceneLineTemplate = PrestigeSceneLineTemplate;
        }
        else
        {
            // Read before the loop, which sets the current factory's prestige level to 0 as well.
            // If it was not 0, the line built earlier has to be rebuilt at level 0.
            var woreAnotherLook = QuillmoorSave.PrestigeLevel != 0;
            foreach (var record in Save.scenes)
                record.PrestigeLevel = 0;
            if (woreAnotherLook)
                InitLevel();
        }

        GiveTutoBonusIfAvailable();
        CheckIfDisplayTimedMission();
        VIPOrderManager.Instance.OnInitialized();
        base.OnInitialized();

        var secondLine = hud.PopUpMultiScene.SceneLines[1];
        PointAt(TutorialId.SecondFactory, 2, secondLine.ButtonUnlock);
        PointAt(TutorialId.SecondFactory, 3, secondLine.ButtonChangeScene);
        UseScenePrestige = false;
    }

    public override void LevelUp()
    {
        base.LevelUp();
        CheckIfDisplayTimedMission();
    }

    /// <summary>
    /// Steps themselves change nothing here; a null step puts the order button and HUD back to what
    /// the passed tutorials allow.
    /// </summary>
    public override void OnTutorialStep(TutorialStep? step, int tutorialIdx, int stepIdx)
    {
        if (step == null)
            CheckIfDisplayTimedMission();
    }

    /// <summary>
    /// The balance test keeps the gift from repeating: in the first factory, 200 becomes 3200 with
    /// the default bonus, and a second call adds nothing because that is no longer below 1000.
    /// </summary>
    public void GiveTutoBonusIfAvailable()
    {
        // Past the gain multipliers: the tap lesson counts from exactly this amount.
        if (FirstFactorySave.GetUpgradeLevel(UpgradeId.BeltSpeed) == 1 && FirstFactorySave.currencyBalance < 1000)
            QuillmoorSave.currencyBalance += BaseBonus;
    }

    /// <summary>Starts the first tutorial that has become due, or keeps the HUD in line with the running one.</summary>
    public void CheckforTutos()
    {
        if (TutorialManager.TutorialStarted)
        {
            FitHudToTutorial(GetSave().CurrentTutorial);
            return;
        }
        // Nothing is saved during a tutorial, so none may start while a purchase is waiting for its result.
        if (!IdleUI.Instance.IsPopupOpened && !FalvaneSDK.Purchasing.IsBuying && !StartDueTutorial())
            IdleUI.Instance.RefreshMultiSceneButton();
    }

    /// <summary>
    /// Does not test whether the basics were already played; StartDueTutorial relies on
    /// PlayTutorial returning false to move on to the next lesson.
    /// </summary>
    public bool IsBaseTutoAvailable() => !TutorialManager.InTutorial && !IdleUI.Instance.IsPopupOpened;

    /// <summary>
    /// The lesson has the player buy the first conveyor, so it waits until both the price and the
    /// level for it are reached.
    /// </summary>
    public bool IsNewThreadmillTutoReady() =>
        IsCurrentScene(0)
        && QuillmoorSave.conveyorLevel <= 0
        && IsMaxed(UpgradeId.FirstPanel)
        && QuillmoorSave.currencyBalance >= GetConveyorUnlockCost(0, 0)
        && GetSave().Level >= GetConveyorUnlockLevel(0, 0);

    public bool IsNewLevelTutoReady() =>
        GetSave().UnlockedScenesCount == 1
        && GetSave().Level >= Scenes[1].UnlockAtLevel
        && FirstFactorySave.currencyBalance >= Scenes[1].UnlockCost;

    public bool IsMissionTutoReady() =>
        !TimedMissionButton.Active
        && GetSave().Level >= UseTimedMissionAfterLevel
        && !GetSave().TutoPassed.Contains(TutorialId.Orders);

    public bool DedramatizationTutoReady() => UsePrestige && CurrentLevel == 0 && GetSave().PrestigeCount == 1;

    /// <summary>
    /// With an offset of 3, at least four factories must be unlocked, which matches GetNeededLevel
    /// for factory 0. A third factory without a record has ratio 0 and so holds the lesson back.
    /// </summary>
    public bool IsScenePrestigeReady() =>
        UseScenePrestige
        && FirstFactorySave.PrestigeLevel == 0
        && GetScenePrestigeRatio(0) >= 1
        && GetScenePrestigeRatio(2) >= Scene3PrestigeCompeltionRatio
        && GetSave().UnlockedScenesCount > SceneOffsetTriggerToPrestige;

    public bool IsAfterScenePrestigeTutoReady() =>
        UseScenePrestige && CurrentLevel == 0 && FirstFactorySave.PrestigeLevel == 1;

    /// <summary>
    /// Also aims the lesson at the current factory's crate stack, which differs between factories;
    /// this has to happen before the lesson is played.
    /// </summary>
    public bool IsAvalancheTutoReady()
    {
        Tutorials[TutorialId.CrateStack].Steps[0].AreaTarget = QuillmoorScene.AvalancheStack.Node;
        // The crates are counted per factory, but the first use is recorded in the first factory's
        // save, so it counts for all of them.
        return QuillmoorSave.NbAvalancheCardboardsCollected >= MaxNbOfCrates && !FirstFactorySave.usedFirstAvalanche;
    }

    private static bool Play(int tutorial) => TutorialManager.Instance.PlayTutorial(tutorial, 0);

    private void PointAt(int tutorial, int step, CustomButton button) =>
        Tutorials[tutorial].Steps[step].ButtonTarget = button;

    private bool StartDueTutorial()
    {
        PointAt(TutorialId.Basics, 0, TapButton);
        // Short-circuiting matters because Play starts a lesson: the first one that starts ends
        // the chain, and a refused one lets the next be tried.
        if (
            (IsBaseTutoAvailable() && Play(TutorialId.Basics))
            || (IsNewThreadmillTutoReady() && Play(TutorialId.Conveyor))
            || (IsNewLevelTutoReady() && Play(TutorialId.SecondFactory))
        )
            return true;
        // Once the orders lesson is due, its result is returned even when it did not start, so the
        // lessons below wait for it. The running contract is cancelled beforehand.
        if (IsMissionTutoReady())
        {
            TimedMissionManager.Instance.CancelContract();
            return Play(TutorialId.Orders);
        }
        return (TimedMissionManager.Instance.ContractState == ContractState.success && Play(TutorialId.OrderDone))
            || (IsPrestigeReady() && Play(TutorialId.Prestige))
            || (DedramatizationTutoReady() && Play(TutorialId.AfterPrestige))
            || (IsScenePrestigeReady() && Play(TutorialId.ScenePrestige))
            || (IsAfterScenePrestigeTutoReady() && Play(TutorialId.AfterScenePrestige))
            || (IsAvalancheTutoReady() && Play(TutorialId.CrateStack));
    }

    private void FitHudToTutorial(int tutorial)
    {
        switch (tutorial)
        {
            case TutorialId.Prestige:
                IdleUI.Instance.PopUpPrestigeButton.Node.Active = true;
                break;
            case TutorialId.SecondFactory:
                IdleUI.Instance.PopUpMultiSceneButton.Node.Active = true;
                break;
            case TutorialId.Orders:
                var orders = TimedMissionManager.Instance;
                if (FirstFactorySave.CurrentContracts.Count >= 2)
                    orders.ResetOrders();
                // The line is checked for being there and still existing before its sign button
                // becomes the target; otherwise the step keeps its earlier one.
                if (orders.popUpContracts.ContractLines is [var line, ..] && line.Exists())
                    PointAt(TutorialId.Orders, 2, line.SignButton);
                break;
        }
        // During a tutorial this overrides CheckIfDisplayTimedMission: in the prestige lesson both
        // are hidden, even for a player who has passed the orders lesson.
        TimedMissionButton.Active = tutorial == TutorialId.Orders;
        TimedMissionHUD.Active = tutorial is TutorialId.Orders or TutorialId.OrderDone;
    }
}
