/*
 * Runs long drills against the save and the game: killing the program, damaging its saves, filling
 * its disk and playing at random. Each can be run by itself or through Everything, which takes
 * them in turn. Seeds supplies the games; the kill and damage drills use only the first seed,
 * while random play goes through them all. Faults passed to Report are printed and set the exit
 * code, but do not stop the run.
 */
using System.Diagnostics;

namespace Quillmoor.Benchmarks;

/// <summary>
/// The long forms of the tests that nothing is lost. The variable SEEDS, such as "17" or "100-139", chooses other
/// games.
/// </summary>
public static class EnduranceRuns
{
    private const int Kills = 200;
    private const int DamagedSaves = 400;
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(5);

    [Measurement("endurance", OnRequest = true)]
    public static void Everything()
    {
        KillWhileSaving();
        LoadDamagedSaves();
        FillTheDisk();
        PlayAtRandom();
    }

    /// <summary>
    /// The line is written only after the drill has returned, so an exception from it leaves the
    /// claim unprinted.
    /// </summary>
    [Measurement("kills", OnRequest = true)]
    public static void KillWhileSaving() =>
        Console.WriteLine($"{Kills} kills lost nothing; {KillDrill.Run(Kills, Seeds()[0])} fell inside a write");

    [Measurement("damage", OnRequest = true)]
    public static void LoadDamagedSaves()
    {
        var (setAside, faults) = DamageDrill.Run(DamagedSaves, Seeds()[0]);
        Console.WriteLine($"{DamagedSaves} damaged saves: {setAside} set aside, {faults.Count} faults");
        Report(faults);
    }

    /// <summary>The real program on a small file system that only it can see, which takes Linux's user namespaces.</summary>
    [Measurement("full-disk", OnRequest = true)]
    public static void FillTheDisk()
    {
        // With set -e the first failing command ends the script with an error. Filling the disk is
        // bound to fail, hence its "|| true". The pipe into grep succeeds only if the error line
        // appears, and the last test only if the save is unchanged.
        const string Script = """
            set -e
            disk=$1 program=$2
            play() { printf "$1" | dotnet "$program" --headless --data-dir "$disk"; }
            mount -t tmpfs -o size=256k none "$disk"
            echo '{"LastTutoPassed":9}' > "$disk/save.json"
            play 'SetHC 77\n' > /dev/null
            before=$(cat "$disk/save.json")
            cat /dev/zero > "$disk/ballast" 2> /dev/null || true
            play 'SetHC 88\nwait 20\n' | grep 'error: .*Could not write save.json'
            test "$before" = "$(cat "$disk/save.json")"
            """;
        if (!OperatingSystem.IsLinux())
            throw new StartException("A private file system needs Linux.");
        var disk = Directory.CreateTempSubdirectory("quillmoor-disk-");
        var program = Path.Combine(AppContext.BaseDirectory, "Quillmoor.dll");
        // The new user and mount namespaces let an ordinary user mount the disk. The second "sh"
        // fills $0, so that the directory becomes $1 and the program $2.
        using var run = Process.Start("unshare", ["-Urm", "sh", "-c", Script, "sh", disk.FullName, program]);
        run.WaitForExit();
        // Delete takes only an empty directory, which this still is, because the files were
        // written to a mount seen only inside the namespace.
        disk.Delete();
        if (run.ExitCode == 0)
            Console.WriteLine("A full disk was reported, and the old save kept");
        else
            Report(["the full disk could not be made, was not reported, or cost the old save"]);
    }

    [Measurement("monkey", OnRequest = true)]
    public static void PlayAtRandom()
    {
        var careers = Enum.GetValues<Career>();
        var (played, seen) = (TimeSpan.Zero, new SortedSet<string>());
        foreach (var seed in Seeds())
        {
            // Neighbouring seeds get different careers: with three careers, seeds 17 and 18 would
            // take indexes 2 and 0.
            var career = careers[seed % careers.Length];
            using var monkey = new Monkey(career, seed);
            monkey.Play(Sitting);
            Console.WriteLine($"seed {seed}, {career}: {monkey.Moves} moves, {monkey.Faults.Count()} faults");
            Report(monkey.Faults);
            played += monkey.Played;
            seen.UnionWith(monkey.Seen);
        }
        var dialogs = typeof(PopUp)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PopUp)) && !type.IsAbstract);
        Console.WriteLine($"{played.TotalHours:F1} hours played. Seen: {string.Join(' ', seen)}");
        Console.WriteLine($"Never opened: {string.Join(' ', dialogs.Select(type => type.Name).Except(seen))}");
    }

    private static void Report(IEnumerable<string> faults)
    {
        foreach (var fault in faults)
        {
            Console.WriteLine($"  FAULT {fault}");
            Environment.ExitCode = 1;
        }
    }

    /// <summary>
    /// A single number is both first and last, so "17" gives one seed; "100-139" gives 40, both
    /// ends included. Without the variable there are 48. Text that is not a number throws.
    /// </summary>
    private static int[] Seeds()
    {
        var ends = (Environment.GetEnvironmentVariable("SEEDS") ?? "1-48").Split('-').Select(int.Parse).ToArray();
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }
}
