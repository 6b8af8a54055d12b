namespace Engine;

/// <summary>Keeps a second copy of the program from overwriting the first one's files.</summary>
public static class DataDirectoryLock
{
    /// <summary>Creates the directory and holds it until the result is disposed or the process ends.</summary>
    /// <exception cref="StartException">The directory is unwritable or taken.</exception>
    public static IDisposable Acquire(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            // An old lock file may be writable in a directory that is not.
            File.Create(Path.Combine(directory, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data directory {directory} cannot be written: {exception.Message}");
        }

        try
        {
            return File.Open(Path.Combine(directory, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"The data directory {directory} is in use by another copy.");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StartException($"The data directory {directory} cannot be written: {exception.Message}");
        }
    }
}
