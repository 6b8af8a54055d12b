namespace Quillmoor.Game;

/// <summary>What comes after a reward dialog: at most one question or offer, and none during a tutorial.</summary>
public static class FollowUpChain
{
    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    /// <summary>Tries the questions, then the offers, then an interstitial when a placement is given.</summary>
    public static void AfterReward(string? interstitialPlacement)
    {
        if (TutorialManager.InTutorial || TryQuestions() || TryOffers())
            return;
        if (interstitialPlacement is not null)
            RequestInterstitial(interstitialPlacement);
    }

    public static bool TryQuestions() => Manager.TryAskPushNotifications() || Manager.TryShowingRating();

    public static bool TryOffers() => Manager.TryToOpenPopUpStarterPack() || Manager.TryToOpenPopUpPromo();

    public static void RequestInterstitial(string placement) =>
        AdsManager.Instance.ShowInterstitial(placement, success => Debug.Log("Callback: " + success));
}
