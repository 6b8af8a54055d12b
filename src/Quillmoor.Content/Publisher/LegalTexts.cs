namespace Quillmoor.Content;

/// <summary>
/// The terms of use and the privacy policy. They are written into the data directory, where they also name it, and
/// the settings' links open them with the system's text viewer.
/// </summary>
internal static class LegalTexts
{
    public const string TermsOfUse = "terms-of-use.txt";
    public const string PrivacyPolicy = "privacy-policy.txt";

    public static void Publish(GameManager manager)
    {
        manager.TermsOfUseURL = Write(TermsOfUse);
        manager.PrivacyURL = Write(PrivacyPolicy);
    }

    /// <summary>Returns the text's address, which opens nothing when it could not be written.</summary>
    private static string Write(string name)
    {
        var path = Application.DataPath(name);
        var text = Resources
            .ReadEmbedded(typeof(LegalTexts).Assembly, $"Documents/{name}")
            .Replace("{DATA}", Path.GetFullPath(Application.DataDirectory));
        try
        {
            if (!File.Exists(path) || File.ReadAllText(path) != text)
                AtomicFile.Write(path, text);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogWarning($"{name} could not be written: {exception.Message}");
        }
        return new Uri(path).AbsoluteUri;
    }
}
