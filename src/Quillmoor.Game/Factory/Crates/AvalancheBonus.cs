/*
 * Replaces the base tap handling with a crate that bursts, disappears and is then either offered
 * in a pop-up or taken directly, both through TakeBox. With instant avalanches on, a tap follows
 * the base flow of BonusObject instead. While they are off, a complete stack removes the crate in
 * mid-flight.
 */
namespace Quillmoor.Game;

/// <summary>The flying crate: taking it starts a small avalanche and adds a crate to the factory's stack.</summary>
public sealed class AvalancheBonus : BonusObject
{
    private const float BurstSeconds = 2;

    public ParticleEmitter? Ps;
    public SceneNode BoxGO = null!;

    private static GameManager Manager => GameManager.Current;

    public void TakeBox()
    {
        Manager.StartAvalancheBonus(Manager.AvalancheMiniCutsPerWave, Manager.AvalancheMiniNbWaves);
        Manager.QuillmoorScene.OnAvalancheCardboardClicked();
        Vanish();
    }

    protected override void OnUpdate()
    {
        // The base update still runs after this, but Vanish has set the flag that makes it ignore
        // taps.
        if (!Manager.UseInstantAvalanches && Manager.QuillmoorScene.AvalancheStack.IsComplete)
            Vanish();
        base.OnUpdate();
    }

    protected override void OnTapped()
    {
        if (Manager.UseInstantAvalanches)
        {
            base.OnTapped();
            return;
        }
        // Gone at once, whatever becomes of the offer: a crate that flew on unseen could be taken again.
        Burst();
        Vanish();
        if (Manager.UseRVAtEachBox)
            Offer();
        else
            TakeBox();
        Manager.SaveGame();
    }

    private void Burst()
    {
        BoxGO.Active = false;
        if (Ps == null)
            return;
        Manager.TriggerHaptics(HapticKind.MediumImpact);
        // Vanish destroys the crate right after the burst, so the emitter moves to the bonus layer
        // to play on, and the delay removes it 2 seconds later.
        Ps.Node.SetParent(BonusLayer.Instance.Node);
        Ps.Play();
        Tween.Delay(BurstSeconds, Ps.Node.Destroy, unscaled: true);
    }

    private void Offer()
    {
        // Until usedFirstAvalanche is set, the button reads Free and no ad is required; afterwards
        // it reads Collect and one is.
        var requireAd = Manager.FirstFactorySave.usedFirstAvalanche;
        IdleUI.Instance.PopUpFriendlyBonus.Show(
            -1,
            null,
            Manager.AvalancheFriendlyPopUpImage,
            "Stack a crate to your Express Delivery.",
            Manager.CurrentScene.CurrencyIcon,
            "rvAddBoxAvalanche",
            TakeBox,
            hasConfirmationPopUp: false,
            requireAd ? "Collect" : "Free",
            requireAd
        );
    }
}
