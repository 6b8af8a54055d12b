namespace Quillmoor.Game;

/// <summary>
/// The base of every dialog. It is open while its node is active: registered with the HUD and drawn above the others.
/// </summary>
public class PopUp : SceneComponent
{
    protected override void OnEnable()
    {
        IdleUI.Instance.RegisterPopup(this);
        Node.MoveToLast();
    }

    protected override void OnDisable() => IdleUI.Instance.UnRegisterPopup(this);

    public virtual void CloseWithBackButton() => Close();

    public virtual void Close()
    {
        if (CanBeClosed())
            Node.Active = false;
    }

    /// <summary>False while closing would take away what the tutorial points at.</summary>
    public bool CanBeClosed()
    {
        if (TutorialManager.ActiveStep is not { } step)
            return true;
        // An area of the factory keeps no dialog open: it cannot be tapped until they are all gone.
        if (step.TargetObject?.GetInParent<PopUp>() is { } holder)
            return holder == this;
        if (step.ButtonTarget.Exists())
            return step.ButtonTarget.Node.GetInParent<PopUp>() != this;
        return this is not PopUpUpgrades list || list.FindLine(step.UpgradeTarget) == null;
    }
}
