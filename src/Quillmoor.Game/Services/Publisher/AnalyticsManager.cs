/*
 * Appends events to a log file and trims it when it grows too long. The CustomEvent overloads lead
 * to Append, which writes one line and then calls DropOlderHalf if the file has passed its limit.
 * File errors end there, so the game carries on without the event.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>The publisher kit's analytics: one JSON line for each event, in a file of bounded size.</summary>
public class AnalyticsManager
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    private static readonly JsonSerializerSettings _withoutNulls = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
    };

    private bool _isFailing;

    public void CustomEvent(string name) => Append(name, null, null);

    public void CustomEvent(string name, float value) => Append(name, value, null);

    public void CustomEvent(string name, Data data) => Append(name, null, data.Values);

    private void Append(string name, float? value, object? data)
    {
        var entry = new
        {
            time = Clock.UtcNow,
            name,
            value,
            data,
        };
        string path = Application.DataPath(FileName);
        try
        {
            File.AppendAllText(path, JsonConvert.SerializeObject(entry, _withoutNulls) + "\n");
            if (new FileInfo(path).Length > MaxFileBytes)
                DropOlderHalf(path);
            _isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Warns only for the first failure in a row; the next successful write clears the
            // flag, so a later failure is logged again.
            if (!_isFailing)
                Debug.LogWarning($"Analytics events are not being recorded: {exception.Message}");
            _isFailing = true;
        }
    }

    private static void DropOlderHalf(string path)
    {
        // Keeps the last 262144 bytes, then skips past the first line break, because the cut can
        // fall inside a line and leave a broken JSON object.
        var bytes = File.ReadAllBytes(path).AsSpan(^(MaxFileBytes / 2));
        AtomicFile.Write(path, bytes[(bytes.IndexOf((byte)'\n') + 1)..]);
    }
}
