namespace Quillmoor.Game;

/// <summary>One goal of an order: a number of parts to deliver from one factory.</summary>
public class TimedMission(HugeNumber amount, HugeNumber goalAmount, int sceneIndex)
{
    public HugeNumber GoalAmount = goalAmount;
    public int SceneIndex = sceneIndex;
    public HugeNumber Amount = amount;

    internal bool IsOpen => Amount < GoalAmount;

    internal float Achievement => IsOpen ? FloatMath.Clamp01((float)Amount.Ratio(GoalAmount)) : 1;

    internal Sprite? FactoryIcon => IdleManagerBase.Instance.Scenes[SceneIndex].Icon;
}
