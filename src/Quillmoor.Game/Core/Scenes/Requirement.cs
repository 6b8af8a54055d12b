namespace Quillmoor.Game;

/// <summary>The condition that an upgrade of the current factory has reached a level.</summary>
public class Requirement
{
    private static readonly Requirement instance = new();

    public int upgradeIdx;
    public int requiredLevel;

    public Requirement() { }

    public Requirement(Requirement other)
        : this(other.upgradeIdx, other.requiredLevel) { }

    public Requirement(int upgrade, int level) => (upgradeIdx, requiredLevel) = (upgrade, level);

    /// <summary>
    /// Fills and returns the one shared instance, which spares per-frame checks an allocation. Copy it to keep it.
    /// </summary>
    public static Requirement Create(int upgrade, int level)
    {
        (instance.upgradeIdx, instance.requiredLevel) = (upgrade, level);
        return instance;
    }

    public static bool AreMet(Requirement[]? requirements) => FirstUnmet(requirements) is null;

    public bool IsMet() => IdleManagerBase.Instance.CurrentScene.sceneSave.GetUpgradeLevel(upgradeIdx) >= requiredLevel;

    internal static Requirement? FirstUnmet(ReadOnlySpan<Requirement> requirements)
    {
        foreach (var requirement in requirements)
        {
            if (!requirement.IsMet())
                return requirement;
        }
        return null;
    }
}
