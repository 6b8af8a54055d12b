/*
 * Animates a skip of production time and credits its gain. Show first pays any gain still
 * outstanding, then speeds up game time while a counter runs up to the full amount. When the
 * counter ends, ShowGains pulses the amount and brings in the collect button. Pay is shared by the
 * next Show, the collect button and quitting, and credits each skip once.
 */
namespace Quillmoor.Game;

/// <summary>Plays the time warp of a fast-forward while the gain counts up, then lets the player collect it.</summary>
public class PopUpFastForwardBonus : PopUp
{
    private const float WarpScale = 20;
    private const float CounterSeconds = 3;
    private const int PictoBlinkPhases = 5;

    private static readonly Color ClearGlare = new(1, 1, 0.5f, 0);
    private static readonly Color FullGlare = new(1, 1, 1, 0.8f);

    public Text TitleText = null!;
    public Text MessageText = null!;
    public Text TimecounterText = null!;
    public Text TimecounterGlowText = null!;
    public Image PictoImage = null!;
    public Image CurrencyImage = null!;
    public Image FadeBG = null!;
    public CustomButton CollectButton = null!;
    public float FastForwardPictoBlinDelay = 0.5f;

    private readonly string _trackingID = "FastForward";
    /// <summary>
    /// Holds the tweens started through Play, so that the next Show can stop them.
    /// </summary>
    private readonly List<Tween> _warp = [];
    private HugeNumber _bonus;
    private float _time;
    private bool _unpaid;

    public virtual void Show(HugeNumber bonus, int time, Sprite? iconCurrency, int multiplier)
    {
        // A script may start a skip while the last one is still on screen.
        Pay();
        // Tweens left from an earlier skip would go on writing the time scale, the glare and the
        // counter alongside the new ones.
        foreach (var tween in _warp)
            tween.Kill();
        _warp.Clear();

        _bonus = bonus;
        _time = time;
        _unpaid = true;
        var palette = IdleManagerBase.Instance.Palette;
        PictoImage.Color = palette.GetColor(ColorId.UIPicto);
        TitleText.Color = palette.GetColor(ColorId.PopupTitle);
        CurrencyImage.Sprite = iconCurrency;
        CollectButton.Node.Active = false;
        Node.Active = true;

        PlayGlare();
        // Time speeds up from 1 to 20 during the first 1.5 seconds, holds until second 2 and is
        // back at 1 by 2.5, half a second before the counter finishes.
        Play(Tween.Float(1, WarpScale, 1.5f, SetTimeScale), Ease.Linear);
        Play(Tween.Float(WarpScale, 1, 0.5f, SetTimeScale), Ease.Linear).SetDelay(2);
        Play(Tween.Float(0, 1, CounterSeconds, ShowProgress), Ease.Linear).OnComplete(ShowGains);
        // Writes the zero state at once, so the texts of an earlier skip don't linger until the
        // counter's first step.
        ShowProgress(0);
    }

    public void ShowGains()
    {
        // The blink ends on a hidden phase: at progress 1 the phase is 5, which is odd. The picto
        // has to be switched on again here.
        PictoImage.Node.Active = true;
        RewardEffects.MoneyBurst(TimecounterText, RewardEffects.Untimed, paid: false);
        var amountRow = MessageText.Node.Parent!;
        var scale = amountRow.LocalScale;
        new Sequence()
            .Append(amountRow.TweenScale(scale * 1.1f, 0.15f).SetEase(Ease.InBounce))
            .Append(amountRow.TweenScale(scale, 0.25f).SetEase(Ease.OutBounce))
            .AppendCallback(ShowCollectButton);
    }

    public string FormatTime(float time) => ClockText.HoursMinutesSeconds(TimeSpan.FromSeconds(time));

    public void OnCollectButtonClicked()
    {
        if (!Pay())
            return;
        RewardEffects.MoneyRain();
        Node.Active = false;
    }

    public override void CloseWithBackButton()
    {
        // Back does nothing until the collect button has appeared, so the animation can't be cut
        // short that way.
        if (CollectButton.Node.Active)
            OnCollectButtonClicked();
    }

    protected override void OnStart() => CollectButton.OnButtonClicked += OnCollectButtonClicked;

    // The skip is already paid for, so leaving the game must not forfeit it.
    protected override void OnQuit() => Pay();

    private static void SetTimeScale(float scale) => Time.Scale = scale;

    private Tween Play(Tween tween, Ease ease)
    {
        _warp.Add(tween);
        // Unscaled time matters because these tweens run while the time scale is being changed; on
        // game time they would race along with it.
        return tween.SetEase(ease).Unscaled();
    }

    private void PlayGlare()
    {
        FadeBG.Node.Active = true;
        FadeBG.Color = ClearGlare;
        Play(FadeBG.TweenColor(FullGlare, 1.5f), Ease.OutQuad);
        Play(FadeBG.TweenColor(ClearGlare, 2), Ease.InQuad).SetDelay(1.2f).OnComplete(() => FadeBG.Node.Active = false);
    }

    private void ShowProgress(float progress)
    {
        // Even phases show the picto and odd ones hide it. Progress 0.3 gives 1.5, cut to phase 1
        // and hidden; 0.5 gives 2.5, phase 2 and shown.
        PictoImage.Node.Active = (int)(progress * PictoBlinkPhases) % 2 == 0;
        MessageText.Content = (_bonus * progress).ToString();
        TimecounterText.Content = TimecounterGlowText.Content = FormatTime(_time * progress);
    }

    private void ShowCollectButton()
    {
        CollectButton.Node.Active = true;
        CollectButton.Node.LocalScale = Vector3.Zero;
        CollectButton.Node.TweenScale(Vector3.One, 0.15f);
    }

    private bool Pay()
    {
        if (!_unpaid)
            return false;
        _unpaid = false;
        var manager = IdleManagerBase.Instance;
        // XP grows by the gain unless time itself is what counts as XP. The amount goes straight
        // into the save fields here, not through GainCurrency.
        if (!manager.UseTimeAsXP)
            manager.GetSave().Xp += _bonus;
        manager.CurrentScene.sceneSave.currencyBalance += _bonus;
        manager.SaveGame();
        TrackingManager.LogAppEvent(_trackingID);
        return true;
    }
}
