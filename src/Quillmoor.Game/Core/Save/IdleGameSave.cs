namespace Quillmoor.Game;

/// <summary>The root of the save file: the game-wide state and one record for each unlocked factory.</summary>
public class IdleGameSave<SaveType> : IdleGameSaveBase
    where SaveType : IdleSceneSave, new()
{
    public List<SaveType> scenes = [];

    public override int UnlockedScenesCount => scenes.Count;

    /// <summary>With <paramref name="create"/>, makes the records up to this one, for factories that the game has.</summary>
    public override SaveType? GetSceneSave(int index, bool create = false)
    {
        while (create && scenes.Count <= index && scenes.Count < IdleManagerBase.Instance.Scenes.Length)
            scenes.Add(new SaveType());
        return index >= 0 && index < scenes.Count ? scenes[index] : null;
    }
}
