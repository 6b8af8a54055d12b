namespace Quillmoor.Game;

// The two balances and the level bar.
public partial class IdleUI
{
    public bool DisplayHCAsHugeNumbers;
    public Text CurrencyBalanceText = null!;
    public Text HardCurrencyBalanceText = null!;
    public Image HardCurrencyIcon = null!;
    public Material HCMaterial = null!;

    /// <summary>Every image that shows the current factory's currency.</summary>
    public Image[] CurrencyIcons = [];

    /// <summary>The effect materials that show the current factory's currency; the first is the money rain's.</summary>
    public Material[] CurrencyMaterials = [];

    public SceneNode LevelUpBar = null!;
    public Text LevelUpText = null!;
    public Image LevelUpFill = null!;
    public CustomButton LevelUpButton = null!;

    /// <summary>While set, the level-up button stays hidden and the tiles cannot be bought.</summary>
    public bool DisableLevelUp;

    private Watched<HugeNumber> _shownBalance;
    private Watched<(long, bool)> _shownHardCurrency;
    private Watched<int> _shownLevel;

    public void OnSceneChanged()
    {
        Sprite? currency = Manager.CurrentScene.CurrencyIcon;
        foreach (Image icon in CurrencyIcons)
            icon.Sprite = currency;
        foreach (Material material in CurrencyMaterials)
            material.MainTexture = currency;
    }

    public void OnLevelUpButtonClicked() => Manager.LevelUp();

    private void DisplayBalances()
    {
        HugeNumber balance = Manager.CurrentSceneBalance;
        if (_shownBalance.Changed(balance))
            CurrencyBalanceText.Content = balance.ToString();

        long hard = Save.HardCurrencyBalance;
        if (_shownHardCurrency.Changed((hard, DisplayHCAsHugeNumbers)))
            HardCurrencyBalanceText.Content = DisplayHCAsHugeNumbers ? new HugeNumber(hard).ToString() : $"{hard}";
    }

    private void DisplayLevel()
    {
        if (_shownLevel.Changed(Save.Level))
            LevelUpText.Content = "Level " + Save.Level;

        HugeNumber needed = Manager.GetXpForLevel(Save.Level + 1);
        bool reached = Save.Xp >= needed;
        bool offered = reached && !TutorialManager.InTutorial && !DisableLevelUp;
        LevelUpFill.FillAmount = reached ? 1 : (float)Save.Xp.Ratio(needed);
        LevelUpBar.Active = !offered;
        LevelUpButton.Node.Active = offered;
    }
}
