/*
 * Runs the tap button's gauge: OnClick raises _tapFillRatio and asks the game manager for a
 * speed-up in proportion, and OnUpdate drains it and moves the needle. The same update shows the
 * auto-tap effects and follows the tutorial, which can hide the button, drive the tap speed from
 * the gauge and move on once enough is earned. OnStart must come first, as it fetches the manager
 * and the image that the others use.
 */
namespace Quillmoor.Game;

/// <summary>The tap button. Each tap fills a draining gauge and speeds the line up for longer the fuller it is.</summary>
public class TapButtonScript : SceneComponent
{
    /// <summary>
    /// From empty, quick taps give about 0.33, 0.66 and 0.99, and the fourth is capped at 1.25.
    /// </summary>
    private const float FillPerTap = 0.33f;
    /// <summary>
    /// Above 1 the needle rests at its end while the surplus drains: 0.25 of a gauge takes 0.625
    /// seconds.
    /// </summary>
    private const float MaxFill = 1.25f;
    private const float DrainSeconds = 2.5f;

    /// <summary>What the player must earn on top of the starting grant to finish the tap lesson.</summary>
    private const int LessonEarnings = 100;

    public AutoTapManager AutoTapBtn = null!;
    public CustomButton TapButton = null!;
    public Image FillImage = null!;
    public Image Needle = null!;

    /// <summary>Seconds of speed-up for a full gauge.</summary>
    public float TimeFill = 2.5f;

    public SceneNode VisibleRoot = null!;
    public SceneNode FireFx = null!;
    public Color NeedleEndColor;
    public SceneNode AutoTapEffect = null!;
    /// <summary>
    /// The needle sweeps 180 degrees between these two; a half-full gauge puts it at -45.
    /// </summary>
    public Vector3 _startrot = new(0, 0, 45);
    public Vector3 _endrot = new(0, 0, -135);

    private float _tapFillRatio;
    private bool _inFire;
    private Image _raycastImage = null!;
    private GameManager _gm = null!;
    private Tween? _clickTween;

    protected override void OnStart()
    {
        _gm = GameManager.Current;
        FillImage.FillAmount = 0;
        _raycastImage = TapButton.Node.Require<Image>();
        TapButton.OnButtonClicked += OnClick;
    }

    protected override void OnUpdate()
    {
        AutoTapEffect.Active = AutoTapBtn.IsAutoTapping;
        if (!AutoTapBtn.IsAutoTapping)
            FireFx.Active = _inFire = false;
        else if (!_inFire)
            FireFx.Active = _inFire = true;
        FollowTutorial();
        // Draining stops once the ratio has dropped below zero, so an idle gauge rests slightly
        // under it.
        if (_tapFillRatio >= 0)
            Drain();
    }

    public void OnClick()
    {
        _gm.TriggerHaptics(HapticKind.Selection);
        _tapFillRatio = Math.Clamp(_tapFillRatio + FillPerTap, 0, MaxFill);
        FillImage.FillAmount = _tapFillRatio;
        _clickTween?.Kill();
        // The field is given the shrinking tween as well, so that a tap during either half can
        // kill it before starting anew.
        _clickTween = Node.TweenScale(new Vector3(1.15f), 0.1f)
            .SetEase(Ease.OutQuad)
            .OnComplete(() => _clickTween = Node.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutQuad));
        // With the default TimeFill, one tap on an empty gauge asks for 0.825 seconds and a gauge
        // at its cap for 3.125.
        _gm.SpeedUp(_tapFillRatio * TimeFill);
    }

    public bool IsTutoTarget() => TutorialManager.ActiveStep?.ButtonTarget == TapButton;

    private void FollowTutorial()
    {
        _raycastImage.RaycastTarget = VisibleRoot.Active = TutorialManager.Allows(TapButton);
        if (!TutorialManager.InTutorial)
            return;
        // The gauge rests a little below zero, which must not run the belt backwards.
        _gm.forceTapSpeed = IsTutoTarget() ? Math.Max(0, _tapFillRatio) : 0;
        // Looks at the balance of the first factory. The test repeats each frame while the step
        // points at this button, and ends when the tutorial moves to another target.
        if (IsTutoTarget() && _gm.GetSave().GetSceneSave(0, true)!.currencyBalance >= _gm.BaseBonus + LessonEarnings)
            TutorialManager.Instance.NextTutoStep();
    }

    private void Drain()
    {
        float t = FloatMath.Clamp01(_tapFillRatio);
        Needle.Node.LocalEuler = Vector3.Lerp(_startrot, _endrot, t);
        Needle.Color = Color.Lerp(Color.White, NeedleEndColor, t);
        // Unscaled time keeps the drain independent of the game's time scale. The needle above was
        // set from the value before this step, the fill below from the one after it.
        _tapFillRatio -= Time.UnscaledDelta / DrainSeconds;
        FillImage.FillAmount = _tapFillRatio;
    }
}
