namespace Quillmoor.Game;

/// <summary>A prop that is shown only while the level of one upgrade lies within a window.</summary>
public class Upgradable : SceneComponent
{
    public int minLevel;
    public int maxLevel = 100;
    public int upgradeIdx;

    /// <summary>Passes the level to the prop's animator as its "level" parameter.</summary>
    public bool UpdateAnimator;

    /// <summary>What the upgrade needs before it may reach <see cref="minLevel"/>.</summary>
    public Requirement[]? Requirements;
}
