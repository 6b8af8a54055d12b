namespace Quillmoor.Game;

/// <summary>The game's one doorway to advertising. Only rewarded videos are ever shown.</summary>
public class AdsManager : SceneComponent
{
    public static bool IsInitialized;

    /// <summary>A rewarded video is on screen, or its callback is running.</summary>
    public static bool IsInAd;

    private static AdsManager? _instance;

    public static AdsManager Instance =>
        (_instance.Exists() ? _instance : _instance = SceneNode.FindAll<AdsManager>().FirstOrDefault())!;

    public void Init()
    {
        FalvaneSDK.Advertisement.SetInterstitialDelay((int)IdleManagerBase.Instance.SecondsBetweenInterstitials);
        IsInitialized = true;
    }

    public bool IsRewardedAdAvailable() => FalvaneSDK.Advertisement.IsRewardedVideoAvailable();

    public bool IsInterstitialAdAvailable() => FalvaneSDK.Advertisement.IsInterstitialAvailable();

    /// <summary>Plays a video for the named offer. The callback runs once and learns whether the reward is due.</summary>
    public void ShowRewarded(string? adName, Action<bool>? callback)
    {
        var ads = FalvaneSDK.Advertisement;
        if (ads.IsShowingVideo)
        {
            callback?.Invoke(false);
            return;
        }
        IsInAd = true;
        ads.ShowRewardedVideo(
            adName,
            success =>
            {
                try
                {
                    callback?.Invoke(success);
                }
                finally
                {
                    // The callback may have started the next video.
                    IsInAd = ads.IsShowingVideo;
                }
                if (success)
                    ads.NotifyRewardedOpportunity(adName);
            }
        );
    }

    /// <summary>Shows nothing and succeeds at once.</summary>
    public void ShowInterstitial(string adName, Action<bool>? callback) => callback?.Invoke(true);

    [ConsoleCommand]
    public void TestAdIntegration() => FalvaneSDK.Advertisement.ShowTestSuite();

    protected override void OnCreate()
    {
        _instance = this;
        DevConsole.Register(this);
    }

    protected override void OnStart()
    {
        if (!IsInitialized)
            Init();
    }

    protected override void OnDestroy()
    {
        DevConsole.Unregister(this);
        // A video does not outlive the scene, and the next scene's kit needs setting up again.
        IsInAd = IsInitialized = false;
    }
}
