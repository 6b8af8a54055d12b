using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillmoor.Testing;

/// <summary>Kills the real program again and again while it does nothing but save, and checks what each kill leaves.</summary>
public static class KillDrill
{
    private const int SavesQueued = 2000;

    /// <summary>Throws at the first loss. Returns how many of the kills fell inside a write.</summary>
    public static int Run(int kills, int seed)
    {
        var dice = new Random(seed);
        var directory = Directory.CreateTempSubdirectory("quillmoor-kills-").FullName;
        var savePath = Path.Combine(directory, "save.json");
        File.WriteAllText(savePath, """{"LastTutoPassed":9,"HardCurrencyBalance":0,"scenes":[{},{},{},{},{},{}]}""");
        var (confirmed, inMidWrite) = (0, 0);
        for (var kill = 0; ; kill++)
        {
            using var game = new GameProcess("--headless", "--data-dir", directory);
            game.Type("DumpSave");
            var log = game.CatchUp();
            var save = JsonNode.Parse(log.Single(line => line.StartsWith('{')))!;
            var loaded = (int)save["HardCurrencyBalance"]!;
            if (loaded - confirmed is not (0 or 1) || (int)save["UnlockedScenesCount"]! != 6 || log.Exists(IsComplaint))
                throw new InvalidOperationException(
                    $"Kill {kill} came after save {confirmed}, but {directory} gave:\n{string.Join('\n', log)}"
                );
            if (kill == kills)
                break;

            // The diamonds number the saves, and the complaint about an unknown command confirms each.
            game.Type([.. Enumerable.Range(loaded + 1, SavesQueued).Select(n => $"SetHC {n}\nSaved{n}")]);
            var output = game.KillAfter(TimeSpan.FromMilliseconds(20 + 300 * dice.NextDouble()));
            confirmed = Regex
                .Matches(output, @"Saved(\d+)\D")
                .Select(match => int.Parse(match.Groups[1].Value))
                .LastOrDefault(loaded);
            if (File.Exists(savePath + ".tmp"))
                inMidWrite++;
        }
        Directory.Delete(directory, recursive: true);
        return inMidWrite;
    }

    private static bool IsComplaint(string line) => line.StartsWith("warning: ") || line.StartsWith("error: ");
}
