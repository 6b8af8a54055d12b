/*
 * Moves its node along a random path in unscaled time and polls for a tap until the path ends. A
 * tap removes the node first and then calls TakeBonus, which triggers the bonus directly, opens an
 * ad dialog or shows a rewarded ad; the two ad routes come back through TriggerIf. TakeBonus
 * itself leaves the node alone, so CircleBonus can call it on a template.
 */
namespace Quillmoor.Game;

/// <summary>A bonus that flies across the screen until it is tapped. The circle bonus offers its template instead.</summary>
public class BonusObject : SceneComponent
{
    private const float FlightDepth = 4;

    public string BonusId = "";
    public Sprite? PopupImage;
    public Sprite? CircleBonusImage;
    public string PopUpTitle = "";
    public string popUpDescription = "";
    public bool RequireAd = true;
    public bool AlwaysShowConfirmPopup;
    public float BonusDuration;
    public bool CircleBonus;
    public float Odds = 100;

    private bool _gone;

    public virtual void TakeBonus(string mode)
    {
        var manager = IdleManagerBase.Instance;
        TrackingManager.LogAppEvent("BonusClicked", new Data().AddValue("bonus", BonusId).AddValue("mode", mode));
        // A friendly offer asks for the ad itself.
        if (!RequireAd || manager.UseFriendlyPopUps)
            manager.TriggerBonus(BonusId);
        else if (AlwaysShowConfirmPopup || !AdsManager.Instance.IsRewardedAdAvailable())
            IdleUI.Instance.ShowAdPopup(PopupImage, BonusId + "Popup", TriggerIf);
        else
            AdsManager.Instance.ShowRewarded(BonusId, TriggerIf);
        // Runs as soon as a route is chosen and does not wait for the answer from the dialog or
        // the ad.
        BonusLayer.Instance.UpdateVisibility();
    }

    protected override void OnStart()
    {
        Node.Position = OffScreenPoint();
        // Four stops with x and y within 8 of zero, then an exit at x of 13 or -13. The side is
        // drawn anew, so the bonus may leave where it came in.
        Vector3[] path = [OnScreenPoint(), OnScreenPoint(), OnScreenPoint(), OnScreenPoint(), OffScreenPoint()];
        Node.TweenPath(path, IdleManagerBase.Instance.TakeBonusDuration)
            .SetEase(Ease.InOutQuad)
            .Unscaled()
            .OnComplete(() =>
            {
                Vanish();
                BonusLayer.Instance.UpdateVisibility();
            });
    }

    protected override void OnUpdate()
    {
        if (!_gone && WorldTap.IsPressed(Node, BonusLayer.Instance.BonusCamera, WorldLayers.FlyingBonusMask))
            OnTapped();
    }

    protected virtual void OnTapped()
    {
        Vanish();
        TakeBonus("flying");
    }

    protected void Vanish()
    {
        // Keeps OnUpdate from taking a further tap once the node has been told to go.
        _gone = true;
        Tween.KillAll(Node);
        Node.Destroy();
    }

    private static Vector3 OffScreenPoint() => new(Rng.Value > 0.5f ? -13 : 13, Rng.Range(-5f, 5f), FlightDepth);

    private static Vector3 OnScreenPoint() => new(Rng.Range(-8f, 8f), Rng.Range(-8f, 8f), FlightDepth);

    private void TriggerIf(bool earned)
    {
        if (earned)
            IdleManagerBase.Instance.TriggerBonus(BonusId);
    }
}
