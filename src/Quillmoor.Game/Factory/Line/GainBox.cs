namespace Quillmoor.Game;

/// <summary>The trigger volume where a part turns into money, XP and progress on orders.</summary>
public sealed class GainBox : SceneComponent
{
    /// <summary>Where the gain pops, relative to the part.</summary>
    public Vector3 Offset = Vector3.UnitY;
    public float UpgradeBonusMultiplier = 1;

    /// <summary>Raised for each part after it has been paid.</summary>
    public event Action<OutputSection>? Paid;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<OutputSection>() is not { AlreadyPassed: false } part)
            return;
        part.AlreadyPassed = true;
        var price = part.GetPrice();
        if (price == 0)
            return;

        var manager = GameManager.Current;
        var boost =
            manager.GetAdboosMultiplier(UpgradeId.MoneyBoost, -1)
            + manager.GetAdboosMultiplier(UpgradeId.SecondMoneyBoost, -1)
            + UpgradeBonusMultiplier
            - 2;
        var prestige = 1 + (manager.ScenePrestigeRatio - 1) * (manager.QuillmoorSave.PrestigeLevel + 1);
        var xp =
            manager.GetAdboosMultiplier(UpgradeId.XPBoost, -1) * (part.GetXPMultiplier() * (part.DoubleXP ? 2 : 1));
        manager.GainCurrency((price + price * boost) * prestige, -1, other.Node.Position + Offset, xp);
        manager.AddSliceCount();
        TimedMissionManager.Instance.UpdateOrders(manager.CurrentScene.SceneIndex);
        VIPOrderManager.Instance.UpdateOrder(manager.CurrentScene.SceneIndex);
        Paid?.Invoke(part);
    }
}
