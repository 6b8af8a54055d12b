using System.Globalization;

namespace Engine;

/// <summary>A few whole numbers kept between runs, one "key=value" line each. Changes are written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.txt";

    private static Dictionary<string, int> Values => Host.Current.Preferences ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;
        Values[key] = value;
        Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    public static void Save()
    {
        try
        {
            var lines = Values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={pair.Value}\n");
            AtomicFile.Write(Application.DataPath(FileName), string.Concat(lines));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogError($"The preferences could not be written: {exception.Message}");
        }
    }

    /// <summary>
    /// A pipe or a device has no length, and opening a pipe waits until something writes to it. The few lines that
    /// the game writes never come near the limit.
    /// </summary>
    private static bool IsWorthReading(string path)
    {
        const long LargestFile = 1 << 20;
        var file = new FileInfo(path);
        if (file.Exists && file.Length > LargestFile)
            throw new IOException($"it is larger than {LargestFile} bytes");
        return file is { Exists: true, Length: > 0 };
    }

    private static Dictionary<string, int> Load()
    {
        var path = Application.DataPath(FileName);
        var values = new Dictionary<string, int>();
        try
        {
            foreach (var line in IsWorthReading(path) ? File.ReadAllLines(path) : [])
            {
                if (
                    line.Split('=') is not [var key, var text]
                    || !int.TryParse(text, CultureInfo.InvariantCulture, out var value)
                )
                    throw new IOException("it is damaged");
                values[Uri.UnescapeDataString(key)] = value;
            }
            return values;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogWarning($"{FileName} counts as empty: {exception.Message}");
            return [];
        }
    }
}
