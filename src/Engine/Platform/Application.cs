namespace Engine;

/// <summary>Facts about the running application, and the ways out of it.</summary>
public static class Application
{
    public static string DataDirectory => Host.Current.Options.DataDirectory;

    public static string Version => Host.Current.Options.Version;

    public static string ProductName => Host.Current.Options.ProductName;

    /// <summary>"windows", "macos" or "linux".</summary>
    public static string Platform =>
        OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "macos"
        : "linux";

    /// <summary>Scenes are built in code, so there is no editor to run in.</summary>
    public static bool IsEditor => false;

    public static bool IsOnline => Host.Current.Platform.IsOnline;

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    public static bool CanReach(Uri address) => address.IsLoopback || IsOnline;

    /// <summary>The full path of a private file.</summary>
    /// <exception cref="IOException">The name would lead out of the data directory.</exception>
    public static string DataPath(string fileName)
    {
        var root = DataRoot;
        var path = string.IsNullOrEmpty(fileName) || fileName.Contains('\0') ? root : Path.GetFullPath(fileName, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new IOException($"\"{fileName}\" is not a file name inside the data directory.");
    }

    /// <summary>
    /// Opens a web or mail address, or a plain text that the application wrote into its data directory. Anything
    /// else is refused, as the system's opener would run programs for some schemes and kinds of file.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (
            Uri.TryCreate(url, UriKind.Absolute, out var address)
            && (address.Scheme is "http" or "https" or "mailto" || IsOwnText(address))
        )
            Host.Current.Platform.Open(address);
        else
            Debug.LogWarning(
                $"\"{url}\" was not opened: it is neither an http, https or mailto address nor a text file in the data directory."
            );
    }

    public static void Quit() => Host.Current.QuitRequested = true;

    /// <summary>Destroys the scene at the end of this frame and builds it again.</summary>
    public static void ReloadScene() => Host.Current.RequestReload();

    private static string DataRoot =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataDirectory)) + Path.DirectorySeparatorChar;

    private static bool IsOwnText(Uri address)
    {
        if (!address.IsFile || !address.IsAbsoluteUri)
            return false;
        var path = Path.GetFullPath(address.LocalPath);
        return path.StartsWith(DataRoot, StringComparison.Ordinal)
            && string.Equals(Path.GetExtension(path), ".txt", StringComparison.OrdinalIgnoreCase)
            && File.Exists(path);
    }
}
