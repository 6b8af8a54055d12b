namespace Quillmoor.Game;

/// <summary>The unlock condition of a scene prestige, which the selector's line and the dialog both show.</summary>
internal static class ScenePrestigeConditions
{
    /// <summary>The factory that must still be unlocked before this one can be restarted, if any.</summary>
    public static IdleScene? LockedFactoryNeededBy(this GameManager manager, int sceneIndex) =>
        manager.GetNeededLevel(sceneIndex) is { } needed && needed.SceneIndex >= manager.GetSave().UnlockedScenesCount
            ? needed
            : null;
}
