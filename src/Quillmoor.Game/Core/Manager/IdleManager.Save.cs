namespace Quillmoor.Game;

public abstract partial class IdleManager<SceneSaveType>
{
    /// <summary>Null until start-up has loaded it.</summary>
    public IdleGameSave<SceneSaveType> Save = null!;

    public override IdleGameSaveBase GetSave() => Save;

    public override IdleSceneSave CreateNewSceneSave() => new SceneSaveType();

    public override void LoadSave()
    {
        ConfineSaveFile();
        var loaded = ReadSave(SaveFile);
        if (loaded is null)
            TryFileOperation($"move {SaveFile} aside", () => JSONUtils.SetAside(SaveFile));
        Save = loaded ?? new IdleGameSave<SceneSaveType>();
    }

    /// <summary>Closes the visit and writes the whole save, unless a tutorial runs.</summary>
    public override void SaveGame()
    {
        if (Save is not { CurrentTutorial: < 0 })
            return;
        _currentScene?.sceneSave.Leave();
        ConfineSaveFile();
        WriteSave(SaveFile);
    }

    /// <summary>Forgets all progress. The game stands still until the scene is loaded again.</summary>
    public override void ResetGame() => ReplaceSave(new IdleGameSave<SceneSaveType>());

    [ConsoleCommand]
    public void ResetSave()
    {
        ResetGame();
        Application.ReloadScene();
    }

    [ConsoleCommand]
    public void DumpSave(string? file = null)
    {
        Debug.Log(JSONUtils.ToJson(Save));
        if (!string.IsNullOrEmpty(file) && PathOrWarn(file) is { } path && WriteSave(file))
            Debug.Log($"Saved to {path}");
    }

    [ConsoleCommand]
    public void LoadSave(string file)
    {
        if (PathOrWarn(file) is not { } path)
            return;
        if (!File.Exists(path))
        {
            Debug.LogWarning($"{path} does not exists.");
            return;
        }
        if (ReadSave(file) is not { } loaded)
            return;
        ReplaceSave(loaded);
        Application.ReloadScene();
    }

    private void ReplaceSave(IdleGameSave<SceneSaveType> replacement)
    {
        _currentScene.Cleanup();
        Save = replacement;
        _isInitialized = false;
        SaveGame();
    }

    private IdleGameSave<SceneSaveType>? ReadSave(string file)
    {
        var save = JSONUtils.LoadJson<IdleGameSave<SceneSaveType>>(file);
        if (save is null)
            return null;
        SaveRepair.MendValues(save);
        SaveRepair.MendProgress(save, Tutorials);
        return save;
    }

    private bool WriteSave(string file) => TryFileOperation($"write {file}", () => JSONUtils.SaveJson(Save, file));

    // Only the scene names the file: scripts and the live configuration cannot reach the name. Should a name lead out
    // of the data directory all the same, falling back keeps the player's progress being saved.
    private void ConfineSaveFile()
    {
        if (PathOrWarn(SaveFile) is null)
            SaveFile = DefaultSaveFile;
    }

    private static string? PathOrWarn(string file)
    {
        try
        {
            return Application.DataPath(file);
        }
        catch (IOException)
        {
            Debug.LogWarning($"File must be a file name under {Application.DataDirectory}");
            return null;
        }
    }

    private static bool TryFileOperation(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogError($"JSON> Could not {what}: {exception.Message}");
            return false;
        }
    }
}
