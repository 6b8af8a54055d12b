namespace Quillmoor.Game;

/// <summary>
/// Runs the started tutorial: shows each step, points the hand and records the progress. Between tutorials the same
/// hand gives hints.
/// </summary>
public class TutorialManager : SceneComponent
{
    public const string MultiplierLayoutTag = "MultiplierLayout";
    public const string MultiplierPopUpTag = "MultiplierPopUp";

    public TutorialHand TutorialHand = null!;
    public TutoBubble TutorialBubble = null!;
    public float HandTapFrequency;
    public SceneNode WorldButtonPos = null!;
    public SceneNode LevelUpButton = null!;
    public SceneNode? CircleBonus;

    /// <summary>The parts of the HUD that a tutorial hides, except while a step points at one.</summary>
    public SceneNode[] DisabledOnTutorial = [];

    /// <summary>The step on screen.</summary>
    public TutorialStep? CurrentTutorialStep;

    public bool HasCustomTarget;

    public static TutorialManager Instance { get; private set; } = null!;

    /// <summary>The step on screen; none outside tutorials.</summary>
    public static TutorialStep? ActiveStep => Instance.Exists() ? Instance.CurrentTutorialStep : null;

    public static bool InTutorial => ActiveStep != null;

    /// <summary>True from the start of a tutorial, which is a moment before its first step shows.</summary>
    public static bool TutorialStarted => IdleManagerBase.IsGameInitialized && Save.CurrentTutorial >= 0;

    /// <summary>The step that the save's indexes name, if there is one.</summary>
    public static TutorialStep? SavedStep =>
        Manager.Tutorials.ElementAtOrDefault(Save.CurrentTutorial)?.Steps.ElementAtOrDefault(Save.CurrentTutorialStep);

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private static IdleGameSaveBase Save => Manager.GetSave();

    private static IdleUI Hud => IdleUI.Instance;

    /// <summary>True outside tutorials, and during one for the button that the step points at.</summary>
    public static bool Allows(CustomButton button) => ActiveStep is not { } step || step.ButtonTarget == button;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        TutorialBubble.Close();
        if (HandTapFrequency != 0)
            TutorialHand.TapFrequency = HandTapFrequency;
    }

    protected override void OnLateUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        while (PointsAtAbsentTile(SavedStep))
            Save.CurrentTutorialStep++;
        if (Save.CurrentTutorial < 0)
            GiveHints();
        else if (SavedStep is { } step)
            Run(step);
        else
            Finish();
    }

    /// <summary>Starts a tutorial unless it has been passed. Its step shows at the end of the frame.</summary>
    public bool PlayTutorial(int tutorialIndex, int stepIndex)
    {
        if (Manager.GetSave() is not { } save || save.TutoPassed.Contains(tutorialIndex))
            return false;
        if (Manager.Tutorials?.ElementAtOrDefault(tutorialIndex) == null)
            return false;
        save.CurrentTutorial = tutorialIndex;
        save.CurrentTutorialStep = stepIndex;
        Hud.RefreshMultiSceneButton();
        return true;
    }

    public void NextTutoStep()
    {
        // One action can be reported twice in a frame, by its button and by its feature; it ends one step only.
        if (CurrentTutorialStep is not { } step || step != SavedStep)
            return;
        Save.CurrentTutorialStep++;
        if (step.CloseUpgradePopup)
            Hud.PopUpUpgrade.Node.Active = false;
        if (SavedStep == null)
            Finish();
    }

    public void ShowTutorialStep(TutorialStep step)
    {
        var data = new Data();
        data.AddValue("step", $"{Save.CurrentTutorial}_{Save.CurrentTutorialStep}");
        TrackingManager.LogAppEvent("tuto_step_done", data);
        TutorialBubble.Show(step);
    }

    /// <summary>Points the hand at something between tutorials; none takes it away.</summary>
    public void SetCustomTarget(SceneNode? target, bool worldSpace = false)
    {
        HasCustomTarget = target != null;
        TutorialHand.SetTarget(target, worldSpace);
    }

    private void Run(TutorialStep step)
    {
        if (step != CurrentTutorialStep)
        {
            ShowTutorialStep(step);
            Manager.OnTutorialStep(step, Save.CurrentTutorial, Save.CurrentTutorialStep);
            foreach (SceneNode part in DisabledOnTutorial)
                part.Active = part == step.ButtonTarget?.Node;
        }
        CurrentTutorialStep = step;

        // The question whether to quit lies under the bubble, and must be answerable at any step.
        bool interrupted = Hud.TopPopUp is PopUpInfo;
        TutorialBubble.Node.Active = !interrupted;
        if (interrupted)
            TutorialHand.SetTarget(null, false);
        else if (ButtonToPointAt(step) is { } button)
            TutorialHand.SetTarget(button.Node, false);
        else
            TutorialHand.SetTarget(step.TargetObject, true);
    }

    // A configuration can take the upgrade tiles away, and then nothing would end such a step.
    private static bool PointsAtAbsentTile(TutorialStep? step) =>
        !Manager.DisplayUIUpgradesButtons && step?.ButtonTarget?.Node.GetInParent<BottomUpgradeButton>() != null;

    private static CustomButton? ButtonToPointAt(TutorialStep step)
    {
        if (step.ButtonTarget.Exists())
            return step.ButtonTarget;
        PopUpUpgrades list = Hud.PopUpUpgrade;
        return list.IsLive && list.FindLine(step.UpgradeTarget) is { ButtonUpgrade: { Node.Active: true } button }
            ? button
            : null;
    }

    private void GiveHints()
    {
        TutorialBubble.Close();
        CurrentTutorialStep = null;
        bool isBeginner = Save.PrestigeCount == 0 && Save.Level <= Manager.StopLevelTuto;
        if (Hud.IsPopupOpened)
            SetCustomTarget(null);
        else if (Hud.WorldIsBuyable)
            TutorialHand.SetTarget(WorldButtonPos, false);
        else if (isBeginner && CircleBonus is { ActiveInHierarchy: true })
            TutorialHand.SetTarget(CircleBonus, false);
        else if (isBeginner && LevelUpButton.ActiveInHierarchy)
            TutorialHand.SetTarget(LevelUpButton, false);
        else if (!HasCustomTarget)
            TutorialHand.SetTarget(null, false);
    }

    private void Finish()
    {
        Save.TutoPassed.Add(Save.CurrentTutorial);
        Save.CurrentTutorial = Save.CurrentTutorialStep = -1;
        CurrentTutorialStep = null;
        Manager.OnTutorialStep(null, -1, -1);
        foreach (SceneNode part in DisabledOnTutorial)
        {
            part.Active = part.Tag switch
            {
                MultiplierLayoutTag => !Manager.UseTimeMultiplierPopUp,
                MultiplierPopUpTag => Manager.UseTimeMultiplierPopUp,
                _ => true,
            };
        }
        Hud.RefreshMultiSceneButton();
        Manager.SaveGame();
    }
}
