namespace Quillmoor.Game;

/// <summary>One step of a tutorial: a message, and the button, upgrade or area that the player must use, if any.</summary>
public class TutorialStep
{
    /// <summary>An <see cref="UpgradeTarget"/> that marks a button step which its feature ends, not the tap.</summary>
    public const int EndedByFeature = 1000;

    public Sprite? Portrait;

    /// <summary>A backslash followed by "n" stands for a line break.</summary>
    public string Text = "";

    /// <summary>The upgrade whose purchase ends the step, or -1.</summary>
    public int UpgradeTarget = -1;

    public CustomButton? ButtonTarget;
    public SceneNode? AreaTarget;

    /// <summary>The scene path of the area, for one that cannot be given as <see cref="AreaTarget"/>.</summary>
    public string UpgradableAreaPath = "";

    /// <summary>Leaving the step also hides the upgrades list.</summary>
    public bool CloseUpgradePopup;

    public bool ShowFocusWindowIfPossible = true;

    /// <summary>The bubble's height on the screen; 0 is its usual place.</summary>
    public float AnchorY;

    public SceneNode? TargetObject =>
        AreaTarget.Exists() ? AreaTarget
        : string.IsNullOrEmpty(UpgradableAreaPath) ? null
        : SceneNode.Find(UpgradableAreaPath);

    /// <summary>A plain message, which a tap anywhere ends.</summary>
    public bool IsDialog => UpgradeTarget == -1 && !ButtonTarget.Exists() && TargetObject == null;
}
