/*
 * Copies a bonus template under this node and switches the layer on with it. Occupancy is read
 * from the child nodes, not from a flag, so UpdateVisibility has to run after a bonus is gone for
 * the layer to switch off. Both ways of offering a bonus do nothing during a tutorial.
 */
namespace Quillmoor.Game;

/// <summary>The layer over the factory on which one bonus at a time flies by.</summary>
public sealed class BonusLayer : SceneComponent
{
    public Camera BonusCamera = null!;
    public SpeedFXScript? SpeedFX;
    public CircleBonus CircleBonus = null!;

    public static BonusLayer Instance { get; private set; } = null!;

    /// <summary>
    /// Inactive bonuses count too, so a hidden one still blocks the next.
    /// </summary>
    private bool HasBonus => Node.GetInChildren<BonusObject>(includeInactive: true) != null;

    public void SpawnBonus(BonusObject template)
    {
        if (HasBonus)
        {
            Debug.LogWarning("Arleady a bonus on layer, aborting spawning another one");
            return;
        }
        if (TutorialManager.InTutorial)
            return;
        template.Instantiate(Node).Node.Active = true;
        Node.Active = true;
        TrackingManager.LogAppEvent("bonus_displayed", new Data().AddValue("bonus", template.BonusId));
    }

    public void CreateCircleBonus(BonusObject template)
    {
        if (!TutorialManager.InTutorial)
            CircleBonus.Show(template);
    }

    public void UpdateVisibility() => Node.Active = HasBonus;

    protected override void OnCreate()
    {
        Instance = this;
        UpdateVisibility();
    }
}
