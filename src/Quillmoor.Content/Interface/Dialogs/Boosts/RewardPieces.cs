namespace Quillmoor.Content;

/// <summary>What the reward dialogs have in common.</summary>
internal static class RewardPieces
{
    /// <summary>The amount on offer, large, in a well. The well is the row's parent.</summary>
    public static AmountRow RewardAmount(this SceneComponent parent) =>
        parent.Well(620, 150).AmountRow(size: 84, maxWidth: 580);
}
