namespace Quillmoor.Game;

/// <summary>The publisher kit's privacy menu, where players have their data deleted.</summary>
public class PrivacyManager(IPublisherSheets? sheets)
{
    /// <summary>The deletion action resets the game and then calls <see cref="ConfirmSavegameDeletion"/>.</summary>
    public void OpenPrivacyMenu(Action? onPrivacyMenuClose, Action? onDataDeletion) =>
        sheets?.ShowPrivacyMenu(deleteData =>
        {
            if (deleteData)
                onDataDeletion?.Invoke();
            onPrivacyMenuClose?.Invoke();
        });

    /// <summary>Removes what is kept about the player besides the save, and starts the game afresh.</summary>
    public void ConfirmSavegameDeletion()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        try
        {
            File.Delete(Application.DataPath(AnalyticsManager.FileName));
            foreach (string copy in Directory.GetFiles(Application.DataDirectory, $"*{JSONUtils.CorruptSuffix}*"))
                File.Delete(copy);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogError($"Some of the player's data could not be deleted: {exception.Message}");
        }
        Application.ReloadScene();
    }
}
