namespace Quillmoor.Game;

/// <summary>The line under an ad button that says why no video can be played.</summary>
public static class AdStatus
{
    public const string Waiting = "Waiting for video.";
    public const string Offline = "Internet required.";

    /// <summary>Empty while a rewarded video is ready.</summary>
    public static string Line =>
        AdsManager.Instance.IsRewardedAdAvailable() ? ""
        : Application.IsOnline ? Waiting
        : Offline;
}
