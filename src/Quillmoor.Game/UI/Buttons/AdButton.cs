namespace Quillmoor.Game;

/// <summary>A button that clicks through only after a watched ad.</summary>
public class AdButton : CustomButton
{
    public bool RequireAd = true;

    /// <summary>The ad is an interstitial instead of a rewarded video.</summary>
    public bool ShowIV;

    public bool OverrideDefaultColor;
    public ColorId OverridenColor;
    public bool OverrideDefaultUnactiveColor;
    public ColorId OverridenUnactiveColor;
    public Image? AdImage;
    public string AdName = "rewardedVideo";

    /// <summary>Cleared by a dialog to forbid the ad, as during a cool-down.</summary>
    public bool active = true;

    /// <summary>Raised for every attempt, whether or not the ad is then watched.</summary>
    public event ButtonclickedDelegate? OnAdTriggered;

    protected override void OnEnable() => RefreshAdAvailable();

    protected override void OnStart()
    {
        _activeColor = OverrideDefaultColor ? OverridenColor : ColorId.AdButtonActive;
        _activeBevelColor = ColorId.AdButtonBevelActive;
        if (OverrideDefaultUnactiveColor)
        {
            _unactiveColor = OverridenUnactiveColor;
            _unactiveBevelColor = ColorId.AdButtonBevelActive;
        }
        RefreshAdAvailable();
        Refresh();
    }

    protected override void OnUpdate() => RefreshAdAvailable();

    /// <summary>Sets the caption and the placement; without a placement the button needs no ad.</summary>
    public void Init(string text, string? adId)
    {
        Init(text);
        RequireAd = !string.IsNullOrEmpty(adId);
        AdName = adId ?? "";
        RefreshAdAvailable();
    }

    public void RefreshAdAvailable()
    {
        bool needsAd = RequireAd && AdsManager.IsInitialized;
        AdImage?.Node.Active = needsAd;
        IsClickable = !needsAd || (active && IsAdReady());
    }

    public override void OnClick()
    {
        if (!Enabled)
            return;
        if (!RequireAd)
        {
            base.OnClick();
            return;
        }

        OnAdTriggered?.Invoke();
        if (ShowIV)
            AdsManager.Instance.ShowInterstitial(AdName, OnInterstitialEnded);
        else
            AdsManager.Instance.ShowRewarded(AdName, OnAdEnded);
        RefreshAdAvailable();
    }

    private bool IsAdReady() =>
        ShowIV ? AdsManager.Instance.IsInterstitialAdAvailable() : AdsManager.Instance.IsRewardedAdAvailable();

    private void OnInterstitialEnded(bool success)
    {
        Debug.Log("Success : " + success);
        OnAdEnded(success);
    }

    private void OnAdEnded(bool success)
    {
        if (success)
            base.OnClick();
        RefreshAdAvailable();
    }
}
