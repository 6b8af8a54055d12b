namespace Quillmoor.Game;

/// <summary>The publisher kit's ads: a stand-in sheet plays the part of the rewarded video.</summary>
public class AdvertisementManager(IPublisherSheets? sheets)
{
    private const string DefaultPlacement = "default_rewarded_video";

    public bool IsShowingVideo { get; private set; }

    public int InterstitialDelaySeconds { get; private set; }

    public bool IsRewardedVideoAvailable() => sheets is not null;

    public bool IsInterstitialAvailable() => sheets is not null;

    public void SetInterstitialDelay(int seconds) => InterstitialDelaySeconds = seconds;

    /// <summary>Calls back once: with true when the video was watched, at once with false when none can play.</summary>
    public void ShowRewardedVideo(string? placementName, Action<bool>? rewardedFinished)
    {
        if (sheets is null || IsShowingVideo)
        {
            rewardedFinished?.Invoke(false);
            return;
        }
        IsShowingVideo = true;
        sheets.ShowVideo(
            OrDefault(placementName),
            watched =>
            {
                IsShowingVideo = false;
                rewardedFinished?.Invoke(watched);
            }
        );
    }

    public void NotifyRewardedOpportunity(string? placementName)
    {
        if (IsRewardedVideoAvailable())
            Debug.Log($"Rewarded opportunity: {OrDefault(placementName)}");
    }

    public void ShowTestSuite() =>
        ShowRewardedVideo("test_suite", watched => Debug.Log($"Test video {(watched ? "watched" : "skipped")}"));

    private static string OrDefault(string? placement) =>
        string.IsNullOrEmpty(placement) ? DefaultPlacement : placement;
}
