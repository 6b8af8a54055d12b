namespace Quillmoor.Game;

// The console commands that the game itself never calls.
public sealed partial class GameManager
{
    public override void UpgradeEverything()
    {
        base.UpgradeEverything();
        CurrentScene.RefreshUpgradables(false);
    }

    [ConsoleCommand]
    public void ToggleBars(bool on) => CleanRoot.Active = on;

    [ConsoleCommand]
    public void ToggleDiamonds(bool on)
    {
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

    [ConsoleCommand]
    public void SetOrderRemainingTime(float minutes) =>
        FirstFactorySave.GetAcceptedContract()?.SetRemainingTime(minutes);

    [ConsoleCommand]
    public void ChangeSceneBGColor(string HexColor)
    {
        if (Color.TryParse(HexColor, out var color))
            QuillmoorScene.BGMatColor = color;
        else
            Debug.LogWarning("Not valid HexCode");
        InitLevel();
    }
}
