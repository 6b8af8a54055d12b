namespace Quillmoor.Game;

/// <summary>Shows either the flat or the 3D look of a flying bonus.</summary>
public sealed class BonusABTest : SceneComponent
{
    public SceneNode? Root2D;
    public SceneNode? Root3D;

    protected override void OnStart()
    {
        Root2D?.Active = !GameManager.Current.Bonus3D;
        Root3D?.Active = GameManager.Current.Bonus3D;
    }
}
