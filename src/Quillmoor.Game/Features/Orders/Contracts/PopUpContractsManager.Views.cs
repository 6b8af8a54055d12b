/*
 * Fills and opens the body for each state of the dialog: offers, running order, reward and missed
 * deadline. Each of the four Open methods for a state writes its texts and pictures and turns its
 * body on last. They do not turn the other bodies off, so these must be closed beforehand, as
 * Refresh does. The reward and the missed deadline share one body, so both write its picture and
 * amount, and OpenOutcome switches the parts that differ. The running order's figures are also
 * redrawn in each frame until it finishes.
 */
namespace Quillmoor.Game;

public partial class PopUpContractsManager
{
    // The offers.
    public string NewContractTitle = "";
    public SceneNode BodyNewContractsRoot = null!;
    public List<ContractLine> ContractLines = [];
    public ContractLine ContractLineTemplate = null!;
    public SceneNode ContainerRoot = null!;
    public AdButton GetNewOrdersButton = null!;
    public Text InternetNeededText = null!;

    // The running order.
    public string CurrentContractTitle = "";
    public SceneNode BodyCurrentContractRoot = null!;
    public List<MissionCaption> CurrentMissionCaptions = [];
    public Image CurrentMissionTimeBar = null!;
    public Image CurrentMissionRewardPictoImage = null!;
    public Text CurrentMissionTimeText = null!;
    public Text CurrentMissionRewardAmountText = null!;

    // The reward, whose body the missed deadline shares.
    public string RewardContractTitle = "";
    public Sprite? RewardSprite;
    public Image RewardPicto = null!;
    public SceneNode BodyRewardAddTimeRoot = null!;
    public AdButton SuccessAdButton = null!;
    public Text RewardAmountText = null!;
    public Image RewardPictoImage = null!;

    // The missed deadline.
    public string AddTimeContractTitle = "";
    public Sprite? AddTimeSprite;
    public Image AddTimePicto = null!;
    public SceneNode ContractResumeRoot = null!;
    public SceneNode ContractResumeMissionRoot = null!;
    public MissionCaption MissionCaptionTemplate = null!;
    public Text ContractResumeGainText = null!;
    public Image ContractResumeCurrencyIcon = null!;
    public SceneNode FailButtonsRoot = null!;
    public AdButton AddTimeButton = null!;
    public CustomButton CancelOrderButton = null!;
    public Text RewardDescriptionText = null!;
    public Sprite? ExtraTimeImage;

    /// <summary>
    /// Rows that are switched off are destroyed too, or they would pile up under the root with each
    /// opening.
    /// </summary>
    private static void DestroyAll<T>(SceneNode root)
        where T : SceneComponent
    {
        foreach (var item in root.GetAllInChildren<T>(includeInactive: true))
            item.Node.DestroyNow();
    }

    private void OpenOffers()
    {
        TitleText.Content = NewContractTitle;
        ContractLines.Clear();
        DestroyAll<ContractLine>(ContainerRoot);
        // The position in Offers becomes the index with which the row later signs, so the rows
        // must be numbered in the list's own order.
        foreach (var (index, offer) in TimedMissionManager.Offers.Index())
        {
            var line = ContractLineTemplate.Instantiate(ContainerRoot);
            ContractLines.Add(line);
            line.Init(offer, index);
        }
        IdleManagerBase.Instance.SaveGame();
        GetNewOrdersButton.Node.Active = InternetNeededText.Node.Active = !TimedMissionManager.InOrdersTutorial;
        BodyNewContractsRoot.Active = true;
    }

    private void OpenRunningOrder(TimedMissionContract order)
    {
        TitleText.Content = CurrentContractTitle;
        // All captions go off first because ShowGoal only turns captions on: after an order with
        // three goals, one with two would otherwise keep the third on screen.
        foreach (var caption in CurrentMissionCaptions)
            caption.Node.Active = false;
        foreach (var (caption, mission) in CurrentMissionCaptions.Zip(order.Missions ?? []))
            caption.ShowGoal(mission);
        CurrentMissionRewardAmountText.Content = order.Reward.ToString();
        CurrentMissionRewardPictoImage.Sprite = order.RewardIcon;
        RefreshRunningOrder(order);
        BodyCurrentContractRoot.Active = true;
    }

    private void RefreshRunningOrder(TimedMissionContract order)
    {
        _contractRemainingTime = order.GetContractRemainingTime();
        CurrentMissionTimeText.Content = "Time left : " + ClockText.HoursMinutesSeconds(_contractRemainingTime);
        // The bar runs down: 30 minutes left of 120 give 0.25.
        CurrentMissionTimeBar.FillAmount = order.RemainingShare;
        // Without a list of goals the comparison with null is false and the loop does not run.
        // Goals beyond the last caption are not shown.
        for (var i = 0; i < order.Missions?.Count && i < CurrentMissionCaptions.Count; i++)
            CurrentMissionCaptions[i].Refresh(order.Missions[i].Amount);
    }

    private void OpenReward(TimedMissionContract order)
    {
        TitleText.Content = RewardContractTitle;
        RewardPicto.Sprite = RewardSprite;
        RewardPictoImage.Sprite = order.RewardIcon;
        RewardAmountText.Content = order.Reward.ToString();
        SuccessAdButton.Init("Get x2");
        OpenOutcome(missed: false);
    }

    private void OpenMissedDeadline(TimedMissionContract order)
    {
        TitleText.Content = AddTimeContractTitle;
        AddTimePicto.Sprite = AddTimeSprite;
        RewardPictoImage.Sprite = ExtraTimeImage;
        // Rounded up to whole minutes: a ratio of 0.25 on a 90-minute order gives 22.5, hence 23.
        RewardAmountText.Content = order.GetMinutesToAdd() + "min.";
        RewardDescriptionText.Content = "You missed the deadline for this order.\nDo you want some extra time?";
        AddTimeButton.Init("Add Time");
        CancelOrderButton.Init("Cancel order");
        ContractResumeCurrencyIcon.Sprite = order.RewardIcon;
        ContractResumeGainText.Content = order.Reward.ToString();
        DestroyAll<MissionCaption>(ContractResumeMissionRoot);
        // These captions show the progress at the moment of opening, as OnUpdate redraws only the
        // running order.
        foreach (var mission in order.Missions ?? [])
            MissionCaptionTemplate.Instantiate(ContractResumeMissionRoot).ShowProgress(mission);
        OpenOutcome(missed: true);
    }

    private void OpenOutcome(bool missed)
    {
        // CloseAllRoots leaves the fail buttons, the description and the ad button as they were,
        // so each outcome has to set them, on or off.
        FailButtonsRoot.Active = RewardDescriptionText.Node.Active = ContractResumeRoot.Active = missed;
        SuccessAdButton.Node.Active = !missed;
        BodyRewardAddTimeRoot.Active = true;
    }
}
