/*
 * Names positions in the manager's tutorial list, so these numbers and the order of that list have
 * to change together.
 */
namespace Quillmoor.Game;

/// <summary>What each index of the manager's tutorial list introduces.</summary>
public static class TutorialId
{
    public const int Basics = 0;
    public const int Conveyor = 1;
    public const int SecondFactory = 2;
    public const int Prestige = 3;
    public const int AfterPrestige = 4;
    public const int Orders = 5;
    public const int OrderDone = 6;
    public const int ScenePrestige = 7;
    public const int AfterScenePrestige = 8;
    public const int CrateStack = 9;
}
