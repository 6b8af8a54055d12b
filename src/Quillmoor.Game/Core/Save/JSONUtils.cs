using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>Reads and writes JSON files in the private data directory, and nowhere else.</summary>
public static partial class JSONUtils
{
    public const string CorruptSuffix = ".corrupt";

    private static readonly JsonConverter[] _converters = [new ZonedDates()];

    private static readonly JsonSerializerSettings _writing = new() { Converters = _converters };

    // A null in the file leaves the constructor's default in place, as a missing key does.
    private static readonly JsonSerializerSettings _reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        CheckAdditionalContent = true,
        DateParseHandling = DateParseHandling.None,
        Converters = _converters,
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

    public static string ToJson(object obj) => JsonConvert.SerializeObject(obj, _writing);

    /// <summary>Replaces the file in one step. A failure goes to the caller and leaves the old file whole.</summary>
    public static void SaveJson(object obj, string filePath) =>
        AtomicFile.Write(Application.DataPath(filePath), ToJson(obj));

    /// <summary>Many times the largest save that the game writes. A larger file would use up the memory.</summary>
    public const long LargestFile = 32 << 20;

    /// <summary>The file's record, or nothing when the file is missing, empty, unreadable or not a file.</summary>
    public static T? LoadJson<T>(string filePath)
    {
        Debug.Log($"JSON> Loading {filePath}");
        try
        {
            if (ReadText(filePath) is { } text)
                return FromJson<T>(text);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogWarning($"JSON> Cannot read {filePath}: {exception.Message}");
        }
        return default;
    }

    private static string? ReadText(string filePath)
    {
        string path = Application.DataPath(filePath);
        var file = new FileInfo(path);
        if (Directory.Exists(path))
            Debug.LogWarning($"JSON> {filePath} is a directory, not a file");
        else if (!file.Exists)
            Debug.Log($"JSON> File not found {filePath}");
        // A pipe or a device has no length, and opening a pipe waits until something writes to it.
        else if (file.Length == 0)
            Debug.LogWarning($"JSON> {filePath} is empty or is not a regular file");
        else if (file.Length > LargestFile)
            Debug.LogWarning($"JSON> {filePath} is far larger than any save, at {file.Length} bytes");
        else
            return File.ReadAllText(path);
        return null;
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

    /// <summary>
    /// Moves a file that has something in it, or a directory, out of harm's way, never over one set aside earlier.
    /// </summary>
    public static void SetAside(string filePath)
    {
        string path = Application.DataPath(filePath);
        bool isDirectory = Directory.Exists(path);
        if (!isDirectory && new FileInfo(path) is not { Exists: true, Length: > 0 })
            return;
        string name = filePath + CorruptSuffix;
        for (int copy = 1; Path.Exists(Application.DataPath(name)); copy++)
            name = $"{filePath}{CorruptSuffix}.{copy}";
        if (isDirectory)
            Directory.Move(path, Application.DataPath(name));
        else
            File.Move(path, Application.DataPath(name));
        Debug.LogWarning($"JSON> Moved the unreadable {filePath} aside to {name}");
    }

    [GeneratedRegex(@"(?:Z|[+-]\d\d:\d\d)$")]
    private static partial Regex ZoneSuffix();

    /// <summary>
    /// Dates as "2026-06-10T12:00:00Z" in UTC, with the offset of the game's time zone when local, and with neither
    /// when unspecified, as the minimum date is. Local dates are read back into the game's time zone, which is the
    /// machine's unless the clock that the game was handed says otherwise.
    /// </summary>
    private sealed class ZonedDates : JsonConverter<DateTime>
    {
        private const string WallTime = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF";

        public override void WriteJson(JsonWriter writer, DateTime value, JsonSerializer serializer)
        {
            string wall = value.ToString(WallTime, CultureInfo.InvariantCulture);
            writer.WriteValue(
                value.Kind switch
                {
                    DateTimeKind.Utc => wall + "Z",
                    DateTimeKind.Local => wall + Offset(value),
                    _ => wall,
                }
            );
        }

        public override DateTime ReadJson(
            JsonReader reader,
            Type objectType,
            DateTime existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        )
        {
            if (reader is not { TokenType: JsonToken.String, Value: string text })
                throw new JsonSerializationException($"A date is a text, not {reader.TokenType}.");
            var zone = ZoneSuffix().Match(text);
            var wall = DateTime.Parse(
                text[..(zone.Success ? zone.Index : text.Length)],
                CultureInfo.InvariantCulture,
                DateTimeStyles.None
            );
            if (!zone.Success)
                return wall;
            if (zone.Value == "Z")
                return DateTime.SpecifyKind(wall, DateTimeKind.Utc);
            var offset = TimeSpan.ParseExact(zone.Value[1..], @"hh\:mm", CultureInfo.InvariantCulture);
            long utcTicks = wall.Ticks + (zone.Value[0] == '-' ? offset.Ticks : -offset.Ticks);
            // A date at either end of the calendar, written with an offset, stays at that end.
            long inRange = Math.Clamp(utcTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
            return Clock.ToLocal(new DateTime(inRange, DateTimeKind.Utc));
        }

        private static string Offset(DateTime local)
        {
            var offset = Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
            return (offset < TimeSpan.Zero ? "-" : "+") + offset.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
        }
    }
}
