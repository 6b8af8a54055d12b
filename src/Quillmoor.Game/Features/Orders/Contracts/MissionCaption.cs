/*
 * Draws one goal as a picture, an amount and a bar; Init stores the goal that each later Refresh
 * measures against, so it must run first, as it does in ShowProgress.
 */
namespace Quillmoor.Game;

/// <summary>Shows one goal of an order: the factory, the number of parts and how far it has come.</summary>
public class MissionCaption : SceneComponent
{
    public Image MissionPicto = null!;
    public Image MissionFillBar = null!;
    public Text MissionGoalAmountText = null!;
    public Sprite? DefaultPicto;

    private Sprite? _currentMissionPictoSprite;
    private HugeNumber _currentMissionGoalAmount;

    public void Reset()
    {
        MissionGoalAmountText.Content = "-";
        MissionPicto.Sprite = DefaultPicto;
    }

    public void Init(Sprite? missionPicto, HugeNumber goalAmount)
    {
        (_currentMissionPictoSprite, _currentMissionGoalAmount) = (missionPicto, goalAmount);
        MissionPicto.Sprite = _currentMissionPictoSprite;
        MissionGoalAmountText.Content = goalAmount.ToLongString(2);
    }

    public void Refresh(HugeNumber amount)
    {
        var goal = _currentMissionGoalAmount;
        // A surplus is cut to the goal: 50 of 40 counts as 40 and gives a full bar, while 30 of 40
        // fills 0.75. A goal and amount of zero also take the full-bar branch, so nothing is
        // divided by zero.
        var shown = amount < goal ? amount : goal;
        MissionGoalAmountText.Content = $"{shown} / {goal}";
        MissionFillBar.FillAmount = shown < goal ? (float)shown.ToLossyLong() / goal.ToLossyLong() : 1;
    }

    internal void ShowGoal(TimedMission mission)
    {
        Node.Active = true;
        Init(mission.FactoryIcon, mission.GoalAmount);
    }

    internal void ShowProgress(TimedMission mission)
    {
        ShowGoal(mission);
        Refresh(mission.Amount);
    }
}
