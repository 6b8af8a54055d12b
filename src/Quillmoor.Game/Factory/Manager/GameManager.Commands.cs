/*
 * Lets a developer inspect and alter the running game from the console: hide objects, jump to a
 * conveyor or upgrade level, reset orders or recolour the background. The commands act on the
 * current factory scene, the save or a manager; the colour command first turns its text into a
 * colour through TryParseHtmlColor and the ColorNames table.
 */
namespace Quillmoor.Game;

// The console commands that the game itself never calls.
public sealed partial class GameManager
{
    public override void UpgradeEverything()
    {
        // The upgrades come first, so that the refresh picks up their new levels.
        base.UpgradeEverything();
        CurrentScene.RefreshUpgradables(false);
    }

    [ConsoleCommand]
    public void ToggleBars(bool on) => CleanRoot.Active = on;

    [ConsoleCommand]
    public void ToggleDiamonds(bool on)
    {
        // Inactive areas are included, so that one which is switched on later already has the
        // chosen state.
        foreach (var area in CurrentScene.Node.GetAllInChildren<UpgradableArea>(includeInactive: true))
            area.ReadyIndicator.Children[0].Active = on;
    }

    [ConsoleCommand]
    public void SetConveyor(int index) => QuillmoorScene.SetConveyor(index);

    [ConsoleCommand]
    public void MaxUpgradesConveyor()
    {
        foreach (var upgrade in QuillmoorScene.CurrentConvoyer.UpgradesIndexes)
            QuillmoorScene.SetUpgradeLevel(upgrade, GetMaxUpgrade(upgrade));
        // One save after the loop covers all the levels set.
        SaveGame();
    }

    [ConsoleCommand]
    public void GetScenesSlicesPerSecond()
    {
        foreach (var factory in Scenes.OfType<QuillmoorScene>())
            Debug.Log($"Slices per seconds on scene {factory.Node.Name} = {factory.SlicesPerSecond}");
    }

    [ConsoleCommand]
    public void ResetMissions() => TimedMissionManager.Instance.CancelContract();

    [ConsoleCommand]
    public void ResetVIPOrder() => VIPOrderManager.Instance.ResetOrder();

    /// <summary>
    /// Does nothing while no contract is accepted.
    /// </summary>
    [ConsoleCommand]
    public void SetOrderRemainingTime(float minutes) =>
        FirstFactorySave.GetAcceptedContract()?.SetRemainingTime(minutes);

    [ConsoleCommand]
    public void ChangeSceneBGColor(string HexColor)
    {
        if (TryParseHtmlColor(HexColor, out var color))
            QuillmoorScene.BGMatColor = color;
        else
            Debug.LogWarning("Not valid HexCode");
        InitLevel();
    }

    /// <summary>
    /// Values are 0xRRGGBB, so orange, 0xFFA500, is red 255, green 165, blue 0. Names match in any
    /// case, and some colours have two, such as grey and gray.
    /// </summary>
    private static readonly Dictionary<string, int> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["red"] = 0xFF0000,
        ["lime"] = 0x00FF00,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["cyan"] = 0x00FFFF,
        ["aqua"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
        ["fuchsia"] = 0xFF00FF,
        ["silver"] = 0xC0C0C0,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["maroon"] = 0x800000,
        ["olive"] = 0x808000,
        ["green"] = 0x008000,
        ["purple"] = 0x800080,
        ["teal"] = 0x008080,
        ["navy"] = 0x000080,
        ["orange"] = 0xFFA500,
        ["brown"] = 0xA52A2A,
        ["darkblue"] = 0x0000A0,
        ["lightblue"] = 0xADD8E6,
    };

    /// <summary>"#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
    private static bool TryParseHtmlColor(string text, out Color color)
    {
        color = default;
        // Seven characters are the hash and six digits, and nine add two for alpha. A short form
        // such as "#FFF" is refused without being parsed, and color keeps the default set above.
        if (text.StartsWith('#'))
            return text.Length is 7 or 9 && Color.TryParse(text, out color);
        if (!ColorNames.TryGetValue(text, out int rgb))
            return false;
        color = Color.Hex(rgb);
        return true;
    }
}
