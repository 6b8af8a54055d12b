/*
 * Fills one row of the offers list from a contract and, when its button is clicked, signs the
 * offer at the index it was given.
 */
namespace Quillmoor.Game;

/// <summary>One offer in the orders dialog, with the button that signs it.</summary>
public class ContractLine : SceneComponent
{
    public Text ContractNameText = null!;
    public Text RewardAmountText = null!;
    public Text DurationText = null!;
    public Image SceneCurrencyImage = null!;
    public List<MissionCaption> MissionCaptions = [];
    public CustomButton SignButton = null!;

    private int _index;

    public void Init(TimedMissionContract contract, int index)
    {
        _index = index;
        ContractNameText.Content = "Client #" + (index + 1);
        DurationText.Content = ClockText.HoursMinutes(contract.CurrentMissionDuration);
        RewardAmountText.Content = contract.Reward.ToString();
        SceneCurrencyImage.Sprite = contract.RewardIcon;
        // Zip stops at the shorter list, so a contract with two goals fills the first two of three
        // captions and leaves the third untouched.
        foreach (var (caption, mission) in MissionCaptions.Zip(contract.Missions ?? []))
            caption.ShowGoal(mission);
    }

    public void SignContract() => TimedMissionManager.Instance.SignContract(_index);

    protected override void OnStart() => SignButton.OnButtonClicked += SignContract;
}
