/*
 * Restarts one game again and again on damaged copies of a single sound save and reports each copy
 * it does not cope with. Run first fills the save with orders, a VIP order and a multiplier and
 * keeps its bytes. Each round then damages a copy with a cut, Garbled or Retyped, restarts on it
 * and opens the dialogs that read it. The rounds share the game, so log, clock and set-aside file
 * are reset between them. One seeded Random picks the damage, so an extra draw changes the rounds
 * after it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmoor.Testing;

/// <summary>Launches the game on a rich save that was cut short, garbled or given values of the wrong kind.</summary>
public static class DamageDrill
{
    /// <summary>
    /// Each entry is JSON text, so strings carry their own quotes. The first group is split at
    /// spaces, so none of its entries may contain one.
    /// </summary>
    private static readonly string[] OddValues =
    [
        .. "null true [] {} [null] [{}] \"\" \"high\" \"NaN\" 0 -1 0.5 2147483647 -2147483648 1e38 -1e38 1e308".Split(
            ' '
        ),
        "9223372036854775807",
        "\"9999-12-31T23:59:59Z\"",
    ];

    /// <summary>
    /// Each save must either be played without an error or be kept whole beside a new one, with a log line that says
    /// so. Anything else is a fault.
    /// </summary>
    public static (int SetAside, List<string> Faults) Run(int saves, int seed)
    {
        var dice = new Random(seed);
        using var game = Career.Late.Launch(new() { Seed = seed });
        game.Run(1);
        game.CloseDialogs();
        game.Click(TimedMissionManager.Instance.TimedMissionButton);
        game.Click(TimedMissionManager.Instance.popUpContracts.ContractLines[0].SignButton);
        game.Manager.ResetVIPOrder();
        VIPOrderManager.Instance.StartOrder();
        game.Save.AddMultiplierTime(30);
        game.Manager.SaveGame();
        var sound = File.ReadAllBytes(game.SavePath);
        var savedAt = game.Clock.GetUtcNow();
        var asidePath = game.SavePath + JSONUtils.CorruptSuffix;
        var (setAside, faults) = (0, new List<string>());
        for (var round = 0; round < saves; round++)
        {
            // Of four rounds in a row one cuts, one garbles and two retype. A cut keeps at least
            // one byte and loses at least one.
            var (damage, bytes) = (round % 4) switch
            {
                0 => ("cut short", sound[..dice.Next(1, sound.Length)]),
                1 => ("garbled", Garbled(sound, dice)),
                _ => Retyped(sound, dice),
            };
            game.Log.Clear();
            // The difference is negative once time has passed, which turns the clock back to the
            // moment of the save. Each round thus loads a save of the same age.
            game.Clock.Advance(savedAt - game.Clock.GetUtcNow());
            game.Restart(TimeSpan.FromSeconds(40), killed: true, () => File.WriteAllBytes(game.SavePath, bytes));
            game.Run(0.5);
            try
            {
                OpenWhatReadsTheSave(game);
            }
            catch (Exception exception)
            {
                // Logged and not thrown on, so that the round is judged with the other errors
                // below and the remaining rounds still run.
                Debug.LogException(exception);
            }
            game.Manager.SaveGame();

            // A save set aside must equal the damaged bytes exactly and be mentioned in the log.
            // Otherwise the old progress must be there: a new game has level 1 and one factory.
            // Either number will do, since the damage may have hit the other.
            var isHandled = File.Exists(asidePath)
                ? game.Logged("aside to save.json.corrupt") && File.ReadAllBytes(asidePath).SequenceEqual(bytes)
                : game.Save.Level > 1 || game.Save.UnlockedScenesCount > 1;
            var errors = game.TakeErrors();
            if (!isHandled || errors.Count > 0)
                faults.Add($"Save {round} ({damage}): {errors.FirstOrDefault("it is lost")}");
            setAside += File.Exists(asidePath) ? 1 : 0;
            // Left in place, the file would make the next round look as if its save had been set
            // aside as well.
            File.Delete(asidePath);
        }
        return (setAside, faults);
    }

    private static void OpenWhatReadsTheSave(TestGame game)
    {
        var hud = game.Hud;
        Action[] openers =
        [
            hud.OnMultiSceneButtonClicked,
            hud.OnMoreHardCurrencyButtonClicked,
            hud.OnPopUpFastForwardButtonClicked,
            hud.OnPopUpLogInBonusButtonClicked,
            hud.OnPopUpPrestigeButtonClicked,
            hud.OnPopUpWheelButtonClicked,
            hud.PopUpXPMultiplier.Show,
            TimedMissionManager.Instance.popUpContracts.Show,
            VIPOrderManager.Instance.PopUpVIPContract.Show,
        ];
        foreach (var open in openers)
            open();
        game.Frames(2);
    }

    private static byte[] Garbled(byte[] sound, Random dice)
    {
        byte[] bytes = [.. sound];
        // Changes 1 to 4 bytes that stay within the array: of 100 bytes the start is at most 95
        // and the last one touched at most 98. The copy keeps the sound bytes for later rounds.
        dice.NextBytes(bytes.AsSpan(dice.Next(bytes.Length - 4), dice.Next(1, 5)));
        return bytes;
    }

    private static (string, byte[]) Retyped(byte[] sound, Random dice)
    {
        var root = JsonNode.Parse(sound)!;
        // Only the factory that is played reads most of its record.
        var values = Below(root)
            .Where(node => !node.GetPath().StartsWith("$.scenes[") || node.GetPath().StartsWith("$.scenes[0]"))
            .ToList();
        var (victim, odd) = (values[dice.Next(values.Count)], OddValues[dice.Next(OddValues.Length)]);
        // The path is read before the replacement, which takes the node out of its tree and so out
        // of its path.
        var damage = $"{victim.GetPath()} = {odd}";
        victim.ReplaceWith(JsonNode.Parse(odd));
        return (damage, Encoding.UTF8.GetBytes(root.ToJsonString()));
    }

    /// <summary>
    /// Gives each node before its own children and ends at plain values, which have none. The root
    /// is left out, so each result has a parent in which it can be replaced. A JSON null is a null
    /// reference here and is dropped by OfType.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(pair => pair.Value) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));
}
