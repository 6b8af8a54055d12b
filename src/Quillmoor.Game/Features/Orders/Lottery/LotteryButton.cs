namespace Quillmoor.Game;

/// <summary>One face-down card of the lottery.</summary>
public class LotteryButton : SceneComponent
{
    public Image CurrencyImage = null!;
    public Text AmountText = null!;

    /// <summary>The card's cover.</summary>
    public Image NotSelectedImage = null!;

    public bool IsSelected;

    /// <summary>The node whose click picks the card.</summary>
    public SceneNode OpenGO = null!;

    public SceneNode CrossGO = null!;
    public int RewardAmount;
    public PopUpLottery PopUpLottery = null!;

    internal PointerEvents Trigger => OpenGO.GetOrAdd<PointerEvents>();

    public void OnLotteryButtonClicked()
    {
        if (IsSelected)
            return;
        IsSelected = true;
        // The diamonds are paid only when the player takes them.
        RewardEffects.DiamondBurst(this, paid: false);
        NotSelectedImage.Node.Active = false;
        PopUpLottery.UpdateEventTriggerRemainingButtons(false);
        PopUpLottery.SetRewardAmountInCache(RewardAmount);
        PopUpLottery.ShowRetryOkButtons(true);
    }

    protected override void OnStart() => Trigger.Clicked += OnLotteryButtonClicked;
}
