using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>Reads and writes JSON files in the private data directory, and nowhere else.</summary>
public static class JSONUtils
{
    public const string CorruptSuffix = ".corrupt";

    // A null in the file leaves the constructor's default in place, as a missing key does.
    private static readonly JsonSerializerSettings _reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        CheckAdditionalContent = true,
    };

    /// <summary>The serialiser's first use takes a tenth of a second, which this spends on another thread.</summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            var sample = new
            {
                Name = "",
                Levels = new List<int> { 1 },
                Time = default(DateTime),
                Amount = 1.0,
            };
            JsonConvert.DeserializeAnonymousType(ToJson(sample), sample, _reading);
        });

    public static string ToJson(object obj) => JsonConvert.SerializeObject(obj);

    /// <summary>Replaces the file in one step. A failure goes to the caller and leaves the old file whole.</summary>
    public static void SaveJson(object obj, string filePath) =>
        AtomicFile.Write(Application.DataPath(filePath), ToJson(obj));

    /// <summary>The file's record, or nothing when the file is missing, empty or unreadable.</summary>
    public static T? LoadJson<T>(string filePath)
    {
        Debug.Log($"JSON> Loading {filePath}");
        try
        {
            string path = Application.DataPath(filePath);
            if (File.Exists(path))
                return FromJson<T>(File.ReadAllText(path));
            Debug.Log($"JSON> File not found {filePath}");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogWarning($"JSON> Cannot read {filePath}: {exception.Message}");
        }
        return default;
    }

    public static T? FromJson<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, _reading);
        }
        // The reader lets conversion failures through as they are, so there is no one type to catch.
        catch (Exception exception)
        {
            Debug.LogWarning($"Failed parsing json : {exception.Message}");
            return default;
        }
    }

    /// <summary>Moves a file that has something in it out of harm's way, never over one set aside earlier.</summary>
    public static void SetAside(string filePath)
    {
        var file = new FileInfo(Application.DataPath(filePath));
        if (file is not { Exists: true, Length: > 0 })
            return;
        string name = filePath + CorruptSuffix;
        for (int copy = 1; Path.Exists(Application.DataPath(name)); copy++)
            name = $"{filePath}{CorruptSuffix}.{copy}";
        file.MoveTo(Application.DataPath(name));
        Debug.LogWarning($"JSON> Moved the unreadable {filePath} aside to {name}");
    }
}
