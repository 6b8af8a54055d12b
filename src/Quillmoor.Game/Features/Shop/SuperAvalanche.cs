/*
 * Shows a button while the free avalanche is on offer and drops it in waves when clicked. OnUpdate
 * re-evaluates the offer, and TakeBonus saves the claim time from which the next wait is measured.
 */
namespace Quillmoor.Game;

/// <summary>The HUD button that offers a free avalanche every few hours.</summary>
public class SuperAvalanche : SceneComponent
{
    public SceneNode VisibleRoot = null!;
    public SceneNode JapaneseSunRoot = null!;
    public float SunRotationSpeed = 10;
    public CustomButton BonusButton = null!;
    public LayoutElement LayoutElement = null!;

    private float _rotation;

    private static GameManager Manager => GameManager.Current;

    /// <summary>
    /// Without internet time there is no offer. The wait must be exceeded: with a delay of 4 hours,
    /// exactly 4 is still too early.
    /// </summary>
    private static bool IsOnOffer =>
        IdleManagerBase.IsGameInitialized
        && !TutorialManager.InTutorial
        && InternetTime.Instance.GetInternetTime() is { } now
        && (now - Manager.GetSave().LastTimeVIPBonusClaimed).TotalHours > Manager.VIPBonusDelayHours;

    public void TakeBonus()
    {
        // Waves are spaced on the unscaled clock: three with a delay of 2 start after 0, 2 and 4
        // seconds.
        for (var wave = 0; wave < Manager.VIPAvalancheWaves; wave++)
            Tween.Delay(Manager.VIPAvalancheDelay * wave, DropWave, unscaled: true);
        Manager.GetSave().LastTimeVIPBonusClaimed = Clock.Now;
        Manager.SaveGame();
    }

    protected override void OnStart() => BonusButton.OnButtonClicked += TakeBonus;

    protected override void OnUpdate()
    {
        VisibleRoot.Active = IsOnOffer;
        LayoutElement.IgnoreLayout = !VisibleRoot.Active;
        if (!VisibleRoot.Active)
            return;
        _rotation += SunRotationSpeed * Time.UnscaledDelta;
        JapaneseSunRoot.LocalEuler = new Vector3(0, 0, _rotation);
    }

    private static void DropWave() => Manager.SpawnAvalancheParts(Manager.VIPAvalancheAmount);
}
