/*
 * Runs one offer at a time: Show copies the template's look to the button, starts the ring and
 * keeps the template. A click goes to the template's TakeBonus, and both a click and a full ring
 * end in Close. SetOnOffer switches the button and its hot zone together and stops the tweens of
 * the previous state.
 */
namespace Quillmoor.Game;

/// <summary>A bonus offered as a round button on the HUD, whose ring fills up while the offer lasts.</summary>
public sealed class CircleBonus : SceneComponent
{
    public Image ImageBG = null!;
    public Image ImageFill = null!;
    public Image BonusPicto = null!;
    public Image HotZone = null!;
    public Image AdPictoImage = null!;
    public Sprite? NewAdSprite;
    public Sprite? ClassicAdSprite;
    public SceneNode JapaneseSunRoot = null!;
    public float SunRotationSpeed = 10;
    public SceneNode Root = null!;
    public SceneNode AdPictoRoot = null!;

    private float _rotation;
    private BonusObject? _thisBonus;

    public void Show(BonusObject template)
    {
        // An offer already on show is kept, and the new template is dropped.
        if (Root.Active)
            return;
        var manager = IdleManagerBase.Instance;
        AdPictoImage.Sprite = manager.UseNewAdPictoOnCircleBonus ? NewAdSprite : ClassicAdSprite;
        AdPictoRoot.Active = template.RequireAd && !manager.UseFriendlyPopUps;
        BonusPicto.Sprite = template.CircleBonusImage;
        _thisBonus = template;
        _rotation = 0;

        ImageFill.FillAmount = 0;
        Root.LocalScale = new Vector3(0.5f);
        // Has to come before the tweens below, since it kills those on Root and ImageFill.
        SetOnOffer(true);
        Root.TweenScale(new Vector3(1.2f), 0.2f).SetEase(Ease.OutBack).Unscaled();
        // The ring is also the timer: with a duration of 10 it is half full after 5 seconds, and
        // Close runs when it reaches 1.
        ImageFill.TweenFill(1, manager.TakeBonusDuration).SetEase(Ease.Linear).Unscaled().OnComplete(Close);
    }

    public void Close()
    {
        SetOnOffer(false);
        _thisBonus = null;
    }

    public void ClickDown()
    {
        // Close clears _thisBonus, so the bonus has to be taken first.
        _thisBonus?.TakeBonus("circle");
        Close();
    }

    protected override void OnStart() => Close();

    protected override void OnUpdate()
    {
        if (!Root.Active)
            return;
        _rotation += SunRotationSpeed * Time.UnscaledDelta;
        JapaneseSunRoot.LocalEuler = new Vector3(0, 0, _rotation);
    }

    private void SetOnOffer(bool onOffer)
    {
        Tween.KillAll(Root);
        Tween.KillAll(ImageFill);
        Root.Active = onOffer;
        HotZone.RaycastTarget = onOffer;
    }
}
