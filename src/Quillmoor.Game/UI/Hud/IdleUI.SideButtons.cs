/*
 * Decides which side buttons and signs of the HUD are shown, and links the buttons to the dialogs
 * they open. BindButtons runs at start; DisplaySideButtons runs from Initialize and then on every
 * update, reading the manager, the save and the tutorial state again each time. Visibility set
 * elsewhere on the same nodes therefore lasts only until the next pass. CheckSpinAvailability is
 * apart from that pass: it refills the wheel's spins at start, after a pause and on every sixtieth
 * frame.
 */
namespace Quillmoor.Game;

// The buttons that open the feature dialogs, and their "available" signs.
public partial class IdleUI
{
    /// <summary>Opens a sample message; a scene need not have it.</summary>
    public CustomButton? PopUpInfoButton;

    public CustomButton PopUpMultiSceneButton = null!;
    public CustomButton PopUpFastForwardButton = null!;
    public CustomButton PopUpLogInBonusButton = null!;
    public CustomButton PopUpPrestigeButton = null!;
    public CustomButton PopUpMoreHardCurrencyButton = null!;
    public CustomButton PopUpSettingsButton = null!;
    public CustomButton PopUpWheelButton = null!;

    public Image PopUpMultiSceneIcon = null!;
    public Image PopUpFastForwardIcon = null!;
    public Image PopUpLogInBonusIcon = null!;
    public Image PopUpPrestigeIcon = null!;
    public Image PopUpPrestigeImage = null!;
    public Image SettingsButton = null!;
    public Image SettingsButtonHotzone = null!;

    public SceneNode WorldBuyableSign = null!;
    public SceneNode LotteryAvailableSign = null!;
    public SceneNode LogInBonusAvailableSign = null!;
    public SceneNode FreeSpinSign = null!;

    /// <summary>A locked factory can be unlocked now and is affordable.</summary>
    public bool WorldIsBuyable;

    /// <summary>A locked factory's level is reached, or near enough to skip to.</summary>
    public bool worldIsUnlockable;

    /// <summary>
    /// Carries the blink phase from one DisplayWorldBuyableSign call to the next; it starts true so
    /// that the sign can show on the first.
    /// </summary>
    public bool blink = true;

    /// <summary>The factory whose early purchase the player turned down, or -1.</summary>
    public int RefusedSkipSceneIndex = -1;

    /// <summary>
    /// During a tutorial the button shows only if the saved step points at it, however many
    /// factories there are. Otherwise it needs at least two, since with one there is nothing to
    /// choose.
    /// </summary>
    public void RefreshMultiSceneButton()
    {
        bool started = TutorialManager.TutorialStarted;
        bool targeted = started && TutorialManager.SavedStep?.ButtonTarget == PopUpMultiSceneButton;
        PopUpMultiSceneButton.Node.Active = targeted || (!started && Manager.Scenes.Length >= 2);
    }

    public bool ShowPrestigeButton()
    {
        if (!Manager.UsePrestige)
            return false;
        // This test must precede the InTutorial one below, which would otherwise hide the button
        // during its own lesson.
        if (Save.CurrentTutorial == Manager.PrestigeTutorialIndex)
            return true;
        // A past prestige keeps the button visible even while the next one is not ready.
        return (Manager.IsPrestigeReady() || Save.PrestigeCount > 0) && !TutorialManager.InTutorial;
    }

    public void DisplayWorldBuyableSign()
    {
        // Finds the first factory in order that can be unlocked, and both flags describe that one
        // alone: a later affordable factory does not count while an earlier one is found. Index 0
        // is passed over, so a single-factory game never shows the sign.
        IdleScene? next = null;
        for (int i = 1; i < Manager.Scenes.Length && next == null; i++)
        {
            if (Manager.Scenes[i].IsUnlockableWithSkip)
                next = Manager.Scenes[i];
        }
        worldIsUnlockable = next != null;
        // The pattern is also false when no factory was found.
        WorldIsBuyable = next is { IsBuyable: true };
        // Uses the phase computed by the previous call, since blink is updated afterwards. The
        // sign is steady while the factory can be unlocked but not bought, and flashes with the
        // shared Blink once it can be bought.
        WorldBuyableSign.Active = worldIsUnlockable && blink;
        blink = !WorldIsBuyable || Blink.IsOn;
    }

    public void DisplayLotteryAvailableSign() => LotteryAvailableSign.Active = Manager.IsClaimHardCurrencyAvailable;

    public void DisplayLogInBonusAvailableSign() => LogInBonusAvailableSign.Active = Manager.IsLogInBonusAvailable;

    public void DisplayFreeSpinAvailableSign() => FreeSpinSign.Active = Save.NbFreeSpins > 0 || Save.NbAdSpins > 0;

    /// <summary>
    /// The icon's colour and its touch area change together, so that a greyed button does not take
    /// taps during a tutorial.
    /// </summary>
    public void DisplaySettingsButton()
    {
        bool usable = !TutorialManager.InTutorial;
        SettingsButton.Color = Manager.Palette.GetColor(usable ? ColorId.UIPicto : ColorId.PictoDisabled);
        SettingsButtonHotzone.RaycastTarget = usable;
        SettingsButtonHotzone.Enabled = usable;
    }

    /// <summary>Refills the wheel's spins once their reload interval has passed on the trusted clock.</summary>
    public void CheckSpinAvailability()
    {
        // Without a time from the internet clock nothing is refilled and nothing is written; a
        // later check tries again.
        if (InternetTime.Instance.GetInternetTime() is not { } now || Manager.GetSave() is not { } save)
            return;
        // The interval must be exceeded, not just reached. A stored time ahead of the clock gives
        // a negative span and waits too.
        if ((now - save.LastCollectedFreeSpin).TotalHours <= Manager.HoursBetweenWheelReload)
            return;
        // Tops up instead of adding: with a reload amount of 3, a player holding 1 spin gets 3 and
        // one holding 5 keeps 5.
        save.NbFreeSpins = Math.Max(save.NbFreeSpins, Manager.FreeSpinReloadAmount);
        save.NbAdSpins = Math.Max(save.NbAdSpins, Manager.AdSpinReloadAmount);
        // The next interval counts from now, so an absence of several intervals brings one refill,
        // not several.
        save.LastCollectedFreeSpin = now;
        Manager.SaveGame();
    }

    public void OnMultiSceneButtonClicked() => PopUpMultiScene.Show(true);

    public void OnSettingsButtonClicked() => PopUpSettings.Show();

    public void OnMoreHardCurrencyButtonClicked() => PopUpMoreHardCurrency.Show();

    public void OnPopUpFastForwardButtonClicked() => PopUpFastForward.Show();

    [ConsoleCommand]
    public void OnPopUpLogInBonusButtonClicked() => PopUpLogInBonus.Show();

    public void OnPopUpPrestigeButtonClicked() => PopUpPrestige.Show();

    public void OnPopUpWheelButtonClicked() => PopUpWheel.Show(null);

    /// <summary>
    /// Must run once: the handlers are added with +=, so a second call would make each tap act
    /// twice.
    /// </summary>
    private void BindButtons()
    {
        LevelUpButton.OnButtonClicked += OnLevelUpButtonClicked;
        MultiplierButton.OnButtonClicked += OnMultiplierButtonClicked;
        // Stores the offer that OnMultiplierButtonClicked later pays; without this link that
        // handler would find null and give nothing.
        MultiplierButton.OnAdTriggered += OnAdMultiplierTriggered;
        // If the scene has no such button, the whole subscription is skipped.
        PopUpInfoButton?.OnButtonClicked += () =>
            OnPopUpInfoButtonClicked("Bonus!!", "This is a bonus", "It is", "It's not", null, false);
        PopUpMultiSceneButton.OnButtonClicked += OnMultiSceneButtonClicked;
        PopUpSettingsButton.OnButtonClicked += OnSettingsButtonClicked;
        PopUpMoreHardCurrencyButton.OnButtonClicked += OnMoreHardCurrencyButtonClicked;
        PopUpFastForwardButton.OnButtonClicked += OnPopUpFastForwardButtonClicked;
        PopUpLogInBonusButton.OnButtonClicked += OnPopUpLogInBonusButtonClicked;
        PopUpPrestigeButton.OnButtonClicked += OnPopUpPrestigeButtonClicked;
        PopUpWheelButton.OnButtonClicked += OnPopUpWheelButtonClicked;
    }

    private void DisplaySideButtons()
    {
        RefreshMultiSceneButton();
        DisplayWorldBuyableSign();
        DisplayLotteryAvailableSign();
        DisplayLogInBonusAvailableSign();
        DisplayFreeSpinAvailableSign();
        DisplaySettingsButton();
        // A running tutorial hides the wheel and the log-in bonus whatever their settings, whereas
        // prestige has its own rule, with an exception for its lesson.
        PopUpWheelButton.Node.Active = Manager.UseWheel && !TutorialManager.InTutorial;
        PopUpPrestigeButton.Node.Active = ShowPrestigeButton();
        PopUpLogInBonusButton.Node.Active = !Manager.ShowDailyRewardAfterWelcomeBack && !TutorialManager.InTutorial;
    }
}
