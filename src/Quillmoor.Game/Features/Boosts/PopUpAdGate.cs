/*
 * Lets the player pass a tile's ad gate and get the upgrade behind it. Show remembers the tile and
 * its upgrade index and fills in the message; the unlock handler applies the upgrade, records the
 * gate, saves and hides the dialog. The remembered tile doubles as the once-only guard, because a
 * null tile makes the unlock handler return.
 */
namespace Quillmoor.Game;

/// <summary>Confirms the upgrade level that an ad unlocks at one of a tile's gates.</summary>
public class PopUpAdGate : PopUp
{
    public Image PopUpImage = null!;
    public Text MessageText = null!;
    public CustomButton Closebutton = null!;
    public AdButton UnlockButton = null!;

    private int _targetUpgrade;

    /// <summary>The tile whose gate is on offer; none once it has been unlocked.</summary>
    private BottomUpgradeButton? _targetButton;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    public void Show(BottomUpgradeButton targetButton)
    {
        // Copied at opening, so the unlock acts on the same upgrade that the message names.
        _targetUpgrade = targetButton.TargetUpgrade;
        _targetButton = targetButton;
        PopUpImage.Sprite = Manager.PopupUpAdGateImage;
        MessageText.Content = string.Format(
            Manager.PopupUpAdGateMessage,
            Manager.EconomySettings.Upgrades[_targetUpgrade].Name,
            $"<color=orange>{ReturnFormatedPrestige(_targetUpgrade)}</color>"
        );
        Node.Active = true;
    }

    public string ReturnFormatedPrestige(int targetUpgrade)
    {
        // Integer division counts whole gates, and Math.Max keeps a setting of 0 from dividing by
        // zero. A stored gate of 50 with one every 25 gives 2, so the text shows the numeral for
        // 3.
        var gatesPassed =
            Manager.CurrentScene.sceneSave.GetUpgradeAdGate(targetUpgrade) / Math.Max(1, Manager.AdGatesEvery);
        return $"\n(Upgrade Evolution {Manager.GetAdGateInRomanNumber(gatesPassed + 1)})";
    }

    public void OnCloseButtonClicked() => Close();

    public void OnUnlockButtonClicked()
    {
        if (_targetButton is not { } tile)
            return;
        _targetButton = null;
        Manager.Upgrade(_targetUpgrade, true);
        Manager.CurrentScene.sceneSave.SetUpgradeAdGate(_targetUpgrade);
        Manager.SaveGame();
        tile.Bump(tile.UpgradeButton.Node);
        Node.Active = false;
    }

    protected override void OnStart()
    {
        Closebutton.OnButtonClicked += OnCloseButtonClicked;
        UnlockButton.OnButtonClicked += OnUnlockButtonClicked;
    }
}
