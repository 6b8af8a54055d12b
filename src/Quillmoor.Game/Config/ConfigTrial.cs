using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Game;

/// <summary>
/// Remembers, on disk, which configuration text a start is trying, so that a text that stopped a start is never used
/// again, even when the process was killed. A mark is written before a text is read in and cleared once the game has
/// played with it, or has quit normally; the next start takes a mark it finds for a start that did not get through.
/// </summary>
internal sealed class ConfigTrial(string cachePath)
{
    private const int RememberedRefusals = 16;

    // A reload of the scene tries again in the same run; only a mark of an earlier run is a failed start.
    private static Host? _markedBy;

    private string MarkPath => cachePath + ".trying";

    private string RefusedPath => cachePath + ".refused";

    public static string HashOf(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Refuses the text that an earlier start was trying when it stopped.</summary>
    /// <returns>Its hash, if there was one.</returns>
    public string? TakeMarkOfAFailedStart()
    {
        if (_markedBy == Host.Current || ReadLines(MarkPath) is not [var hash, ..])
            return null;
        Refuse(hash);
        return hash;
    }

    public bool IsRefused(string hash) => ReadLines(RefusedPath).Contains(hash);

    public void Mark(string hash)
    {
        WriteLines(MarkPath, [hash]);
        _markedBy = Host.Current;
    }

    public void ClearMark()
    {
        _markedBy = null;
        Try(() => File.Delete(MarkPath));
    }

    /// <summary>Adds the text to those never to be used again, and clears the mark.</summary>
    public void Refuse(string hash)
    {
        var refused = ReadLines(RefusedPath).Where(line => line != hash).TakeLast(RememberedRefusals - 1);
        WriteLines(RefusedPath, [.. refused, hash]);
        ClearMark();
    }

    private static string[] ReadLines(string path)
    {
        string[] lines = [];
        Try(() => lines = File.Exists(path) ? File.ReadAllLines(path) : []);
        return lines;
    }

    private static void WriteLines(string path, string[] lines) =>
        Try(() => AtomicFile.Write(path, string.Concat(lines.Select(line => line + "\n"))));

    private static void Try(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogWarning($"CFG> {exception.Message}");
        }
    }
}
